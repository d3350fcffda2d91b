namespace Wayhold.Game.Entities;

/// <summary>Copies a list that may be missing into storage of the caller's own.</summary>
public static class NativeConverter
{
    public static TElement[] ToNativeArray<TElement>(this IEnumerable<TElement>? elements) => [.. elements ?? []];

    public static List<TElement> ToNativeList<TElement>(this IEnumerable<TElement>? elements) => [.. elements ?? []];
}
