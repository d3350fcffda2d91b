namespace Wayhold.Framework.LiveOps;

/// <summary>Switches music and effects between their default level and silence.</summary>
public static class AudioServiceExtension
{
    public static void SetMusicEnable(this IAudioService service, bool value, bool save = true) =>
        service.SetMusicLevel(value ? service.AudioConfig.DefaultMusicVolume : 0, save);

    public static void SetSfxEnable(this IAudioService service, bool value, bool save = true) =>
        service.SetSfxLevel(value ? service.AudioConfig.DefaultSfxVolume : 0, save);
}
