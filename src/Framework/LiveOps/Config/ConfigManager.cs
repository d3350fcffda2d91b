/*
 * Creates the configuration provider on its own host node at the first Initialize, then passes
 * calls on to it. Until then GetConfig answers with defaults, while the other queries throw.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Forwards to the configuration provider.</summary>
public sealed class ConfigManager(Func<Node, IConfigProvider<TalWrapperGameConfig>> attachProvider) : IConfigManager
{
    private IConfigProvider<TalWrapperGameConfig>? _provider;

    private IConfigProvider<TalWrapperGameConfig> Provider => _provider ?? throw TalWrapper.NotInitialized(this);

    public Task Initialize()
    {
        if (_provider is not null)
            return Task.CompletedTask;

        _provider = attachProvider(TalWrapper.CreateHost("TalWrapperConfig"));
        return _provider.Initialize();
    }

    /// <summary>
    /// Defaults also cover a provider that has no values yet. They are a new object on each call,
    /// so changes made to one are not kept.
    /// </summary>
    public TalWrapperGameConfig GetConfig() => _provider?.GetConfig() ?? new TalWrapperGameConfig();

    public string GetConfigVersion() => Provider.GetConfigVersion();

    public Task<string[]> GetConfigVersions() => Provider.GetConfigVersions();

    public Task SetConfigVersion(string version) => Provider.SetConfigVersion(version);

    public bool IsDebugUser() => Provider.IsDebugUser();
}
