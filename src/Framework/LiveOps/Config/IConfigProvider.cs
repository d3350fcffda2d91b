namespace Wayhold.Framework.LiveOps;

/// <summary>A source of the game's remote values. Whatever may need the network is a task.</summary>
public interface IConfigProvider<out T>
    where T : class
{
    Task Initialize();

    /// <summary>Null while the provider has no values.</summary>
    T? GetConfig();

    string GetConfigVersion();
    Task<string[]> GetConfigVersions();
    Task SetConfigVersion(string version);
    bool IsDebugUser();
}
