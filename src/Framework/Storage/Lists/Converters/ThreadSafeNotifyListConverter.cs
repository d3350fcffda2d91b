namespace Wayhold.Framework.Storage;

/// <summary>Maps any <see cref="ThreadSafeNotifyList{T}"/> to a plain JSON array.</summary>
public sealed class ThreadSafeNotifyListConverter : GenericListConverterFactory
{
    protected override Type GenericListType => typeof(ThreadSafeNotifyList<>);
}
