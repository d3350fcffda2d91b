namespace Wayhold.Framework.Storage;

/// <summary>Maps a <see cref="ThreadSafeNotifyList{T}"/> of one element type to a plain JSON array.</summary>
public sealed class ThreadSafeNotifyListConverter<T> : ListConverter<ThreadSafeNotifyList<T>>;
