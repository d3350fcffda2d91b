namespace Wayhold.Framework.Storage;

/// <summary>A record that changes only under its lock, so that a worker thread may serialise it.</summary>
public interface IStorageDataThreadSafe : IStorageData
{
    object Lock { get; }
}
