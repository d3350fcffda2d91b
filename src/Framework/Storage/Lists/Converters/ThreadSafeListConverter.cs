namespace Wayhold.Framework.Storage;

/// <summary>Maps any <see cref="ThreadSafeList{T}"/> to a plain JSON array.</summary>
public sealed class ThreadSafeListConverter : GenericListConverterFactory
{
    protected override Type GenericListType => typeof(ThreadSafeList<>);
}
