namespace Wayhold.Framework.LiveOps;

/// <summary>The device's memory, in megabytes, and the support page.</summary>
public sealed class Common
{
    public int GetTotalMemory() => QuorKitDevice.GetTotalMemory();

    public int GetFreeMemory() => QuorKitDevice.GetFreeMemory();

    public void OpenSupportPage() => QuorKitDevice.OpenSupportPage(extra: "");
}
