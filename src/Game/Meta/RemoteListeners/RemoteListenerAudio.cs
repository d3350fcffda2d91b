using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Takes the sound's switch and default levels from the remote configuration.</summary>
public sealed class RemoteListenerAudio(AudioConfig audioConfig) : AbstractRemoteConfigListener
{
    protected override void UpdateRemoteConfig(TalWrapperGameConfig? config, JsonSerializerSettings? settings)
    {
        if (config is null)
            return;

        var isEnabled = config.audio_enable == 1;
        audioConfig.Override(isEnabled, config.audio_default_music_level, config.audio_default_sfx_level);
    }
}
