namespace Wayhold.Framework.Storage;

/// <summary>Maps a <see cref="ThreadSafeList{T}"/> of one element type to a plain JSON array.</summary>
public sealed class ThreadSafeListConverter<T> : ListConverter<ThreadSafeList<T>>;
