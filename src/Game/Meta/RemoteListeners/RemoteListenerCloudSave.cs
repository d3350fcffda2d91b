using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Knows the sync strategies by their remote names. The game has no cloud, so it applies none.</summary>
public sealed class RemoteListenerCloudSave : AbstractRemoteConfigListener
{
    public IStorageSyncStrategy GetStrategy(string strategyName) => strategyName == "local_first"
        ? new LocalFirstStorageSyncStrategy()
        : new LocalOnlyStorageSyncStrategy();

    protected override void UpdateRemoteConfig(TalWrapperGameConfig? config, JsonSerializerSettings? settings)
    {
    }
}
