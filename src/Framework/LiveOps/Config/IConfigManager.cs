namespace Wayhold.Framework.LiveOps;

/// <summary>The facade's remote configuration.</summary>
public interface IConfigManager
{
    Task Initialize();
    string GetConfigVersion();
    bool IsDebugUser();
    Task<string[]> GetConfigVersions();
    Task SetConfigVersion(string version);

    /// <summary>The defaults for as long as no values can be had.</summary>
    TalWrapperGameConfig GetConfig();
}
