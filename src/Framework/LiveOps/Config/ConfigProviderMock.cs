/*
 * Serves default settings without network or SDK; GetConfig answers null until Initialize has
 * created them.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Hands out the default values.</summary>
public sealed class ConfigProviderMock : NodeComponent, IConfigProvider<TalWrapperGameConfig>
{
    private string _version = "1.0.0.0";
    private TalWrapperGameConfig? _config;

    public Task Initialize()
    {
        _config = new TalWrapperGameConfig();
        return Task.CompletedTask;
    }

    public TalWrapperGameConfig? GetConfig() => _config;

    public string GetConfigVersion() => _version;

    public Task<string[]> GetConfigVersions() => Task.FromResult<string[]>([_version]);

    /// <summary>
    /// Accepts any text without checking it and reports it back from then on; the settings
    /// themselves stay the same.
    /// </summary>
    public Task SetConfigVersion(string version)
    {
        _version = version;
        return Task.CompletedTask;
    }

    public bool IsDebugUser() => false;
}
