/*
 * Gives a record its names and the two events that the storage listens to or offers. A load checks
 * the type, lets the subclass copy the values and then raises Loaded; a save by hand is turned
 * into a change report.
 */
using System.ComponentModel;

namespace Wayhold.Framework.Storage;

/// <summary>The older base of records, which asked for its saves by hand.</summary>
[Obsolete("Use IStorageData<T> instead")]
public abstract class StorageData<T> : IStorageData where T : IStorageData
{
    protected StorageData()
    {
        // Both names come from the runtime type, so a subclass PlayerProgress gets the collection
        // "PlayerProgress" and the key "player_progress".
        Collection = GetType().Name;
        Key = Collection.ToSnakeCase();
    }

    protected StorageData(string key) : this() => Key = key;

    protected StorageData(string key, string collection) => (Key, Collection) = (key, collection);

    public string Key { get; }

    public string Collection { get; }

    public event Action<IStorageData>? Loaded;

    public event PropertyChangedEventHandler? PropertyChanged;

    [Obsolete("Use PropertyChanged event instead")]
    public event Action<IStorageData, bool>? Saved;

    public void Load(IStorageData? data)
    {
        Load(StorageDataCast.To<T>(data));
        // Raised here for the subclass, and not reached if the cast or the copying throws.
        Loaded?.Invoke(this);
    }

    [Obsolete("Do not use this method directly")]
    public virtual void Save(bool force)
    {
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs($"Save: {force}"));
        Saved?.Invoke(this, force);
    }

    public abstract void Load(T data);
}
