namespace Wayhold.Framework.Storage;

/// <summary>Maps any <see cref="NotifyList{T}"/> to a plain JSON array.</summary>
public sealed class NotifyListConverter : GenericListConverterFactory
{
    protected override Type GenericListType => typeof(NotifyList<>);
}
