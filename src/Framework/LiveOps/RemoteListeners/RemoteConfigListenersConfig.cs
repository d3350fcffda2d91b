namespace Wayhold.Framework.LiveOps;

/// <summary>Who takes remote values, in order. Where both touch one configuration, the direct override wins.</summary>
public sealed class RemoteConfigListenersConfig
{
    public IReadOnlyList<RemoteConfigListenerAbstract> Listeners { get; init; } = [];
    public IReadOnlyList<RemoteConfigListenerConfig> DirectOverrides { get; init; } = [];
}
