namespace Wayhold.Framework.Storage;

/// <summary>Maps a <see cref="NotifyList{T}"/> of one element type to a plain JSON array.</summary>
public sealed class NotifyListConverter<T> : ListConverter<NotifyList<T>>;
