namespace Wayhold.Framework.Storage;

/// <summary>A thread-safe record that loads from its own type.</summary>
public interface IStorageDataThreadSafe<in T> : IStorageDataThreadSafe, IStorageData<T> where T : IStorageData;
