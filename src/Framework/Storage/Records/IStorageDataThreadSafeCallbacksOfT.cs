namespace Wayhold.Framework.Storage;

/// <summary>A thread-safe record with serialisation hooks that loads from its own type.</summary>
public interface IStorageDataThreadSafeCallbacks<in T> : IStorageDataThreadSafeCallbacks, IStorageDataThreadSafe<T>
    where T : IStorageData;
