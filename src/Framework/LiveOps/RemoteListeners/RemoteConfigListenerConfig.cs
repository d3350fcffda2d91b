namespace Wayhold.Framework.LiveOps;

/// <summary>A direct override: the remote key whose JSON is written into a configuration.</summary>
public sealed record RemoteConfigListenerConfig([property: RemoteConfigValue] string Value, object? Config);
