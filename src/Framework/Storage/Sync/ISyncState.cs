namespace Wayhold.Framework.Storage;

/// <summary>How synchronisation with the cloud stands.</summary>
public interface ISyncState
{
    /// <summary>An upload has started or ended.</summary>
    event Action<bool>? IsSyncingChanged;

    event Action<bool>? IsSyncActiveChanged;

    event Action<bool>? IsSyncActivatingChanged;

    /// <summary>Activation has stopped, because the stored data needs the given newer version of the game.</summary>
    event Action<string>? NeedAppUpdate;

    /// <summary>Activation waits for the player to choose between the local data (first) and the cloud's.</summary>
    event Action<IStorageMetadata, IStorageMetadata>? NeedUserChose;

    bool IsSyncActive { get; }

    bool IsSyncActivating { get; }
}
