namespace Wayhold.Framework.LiveOps;

/// <summary>
/// Every key that the framework's services keep in the preferences beside the storage's records, each read from its
/// owner. Some are written only in some builds or with some providers. The storage leaves out any other key as
/// damage, so a key that a service starts to keep belongs here.
/// </summary>
public static class FrameworkKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        KeyChainDeviceIdStorage.DEVICE_ID_KEY,
        DatetimeService.OffsetKey,
        QuorKitDevice.ConsentKey,
        QuorKitTexts.OverrideKey,
        LocalizationProviderMockQuorKit.OVERRIDER_LANGUAGE_KEY,
        RateUsProviderMock.SHOW_RATE_US_DEV_BUILD,
        Preferences.UntoldDamageKey,
        Preferences.NewerBesideKey,

        // The levels as AudioStorage keeps them, where a game keeps them as preferences rather than as a record.
        AudioService.CURRENT_SFX_LEVEL,
        AudioService.CURRENT_MUSIC_LEVEL,
    ];
}
