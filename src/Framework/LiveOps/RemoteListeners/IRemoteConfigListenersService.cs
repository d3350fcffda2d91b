namespace Wayhold.Framework.LiveOps;

/// <summary>Writes the remote values into the game's configurations, once, at start-up.</summary>
public interface IRemoteConfigListenersService
{
    IRemoteConfigValues? Values { get; }
    string Version { get; }
    bool IsInitialized { get; }

    Task Initialize();
}
