namespace Wayhold.Framework.Storage;

/// <summary>The identifier of this device: a random one, made once for each data folder.</summary>
public sealed class KeyChainDeviceIdStorage
{
    [OwnPreference]
    public const string DEVICE_ID_KEY = "device_id";

    public string DeviceId { get; } = GetDeviceId();

    public static string GetDeviceId()
    {
        if (Preferences.GetText(DEVICE_ID_KEY).Length == 0)
        {
            Preferences.SetText(DEVICE_ID_KEY, Guid.NewGuid().ToString("N"));
            Preferences.Flush();
        }

        return Preferences.GetText(DEVICE_ID_KEY);
    }
}
