namespace Wayhold.Framework.LiveOps;

/// <summary>The values by which live operations tune the game. Each field is a key of "game_settings".</summary>
public record TalWrapperGameConfig : IRemoteConfigValues
{
    public int show_rateus_after_level = 2;

    public string cloud_sync_strategy = "local_only";
    public int cloud_sync_start_on_level = 999999;
    public float cloud_sync_max_wait_time_on_start = 3f;
    public float cloud_sync_max_wait_time_on_enable = 0.3f;

    public int adaptive_quality_auto_enable = 1;
    public int adaptive_quality_default_level = 1;
    public int adaptive_quality_default_frame_rate = 60;
    public string adaptive_quality_presets = "";

    public int audio_enable = 1;
    public float audio_default_sfx_level = 1f;
    public float audio_default_music_level = 1f;

    // JSON documents. A blank one leaves its configuration as authored.
    public string gold_config = "";
    public string offers = "";
    public string win_rewards_config = "";
    public string lose_rewards_config = "";
    public string levels_config = "";
}
