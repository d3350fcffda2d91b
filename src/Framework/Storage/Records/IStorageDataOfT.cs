namespace Wayhold.Framework.Storage;

/// <summary>A record that loads from its own type, <typeparamref name="T"/>.</summary>
public interface IStorageData<in T> : IStorageData where T : IStorageData
{
    void IStorageData.Load(IStorageData? data) => Load(StorageDataCast.To<T>(data));

    /// <summary>
    /// Copies every persisted value and then raises <see cref="IStorageData.Loaded"/>. Values that make no sense are
    /// refused by throwing before anything is copied: the storage reports that and keeps the stored text.
    /// </summary>
    void Load(T data);
}
