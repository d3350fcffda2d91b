/*
 * Extends arrays, lists, dictionaries and sequences with searching, filling, walking and lookup
 * helpers. Overloads mostly funnel into one worker: the GetOrAdd forms end in the one with a
 * factory argument, and the ForEach forms that take a Func end in those that take an Action. Bad
 * positions and empty arrays are logged and answered with a fallback instead of an exception, so
 * callers must check the result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Common;

/// <summary>Small operations on arrays, lists, maps and sequences.</summary>
public static class CollectionExtensions
{
    /// <summary>A copy of the array with a default element inserted.</summary>
    public static T[] InsertAt<T>(this T[] array, int index)
    {
        // An index equal to the length appends: [a, b] at 2 gives [a, b, default].
        if (index >= 0 && index <= array.Length)
            return [.. array.AsSpan(..index), default!, .. array.AsSpan(index..)];

        Log.Error(index < 0
            ? "Index is less than zero. Array is not modified"
            : "Index exceeds array length. Array is not modified");
        // This is the caller's own array, not a copy as on success.
        return array;
    }

    /// <summary>
    /// Draws from the Rules generator and so advances it, unlike the shuffles, which use Effects or
    /// a seed.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> collection)
    {
        var items = collection as IReadOnlyList<T> ?? [.. collection];
        return items[GameRandom.Rules.Range(0, items.Count)];
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? collection) => collection is null or [];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection) =>
        collection is null || !collection.Any();

    /// <summary>Wraps a position into the array, so that -1 is its last index.</summary>
    public static int NextIndexInCircle<T>(this T[]? array, int desiredPosition)
    {
        // The remainder keeps the sign of the position, hence the added length: for length 3, -4
        // gives -1, then 2.
        if (!array.IsNullOrEmpty())
            return ((desiredPosition % array.Length) + array.Length) % array.Length;

        Log.Error("NextIndexInCircle Caused: source array is null or empty");
        return -1;
    }

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key, TValue value) =>
        source.GetOrAdd(key, static (_, given) => given, value);

    public static TValue GetOrAdd<TKey, TValue>(
        this IDictionary<TKey, TValue> source, TKey key, Func<TKey, TValue> valueFactory) =>
        source.GetOrAdd(key, static (absent, factory) => factory(absent), valueFactory);

    /// <summary>
    /// The factory runs only when the key is absent, and its result is stored. A stored null counts
    /// as present.
    /// </summary>
    public static TValue GetOrAdd<TKey, TValue, TArgument>(
        this IDictionary<TKey, TValue> source,
        TKey key,
        Func<TKey, TArgument, TValue> valueFactory,
        TArgument factoryArgument) =>
        source.TryGetValue(key, out var value) ? value : source[key] = valueFactory(key, factoryArgument);

    /// <summary>The index of the first match, or -1.</summary>
    public static int FirstIndex<T>(this IList<T> source, Predicate<T> predicate)
    {
        for (var i = 0; i < source.Count; i++)
        {
            if (predicate(source[i]))
                return i;
        }

        return -1;
    }

    /// <inheritdoc cref="FirstIndex{T}(IList{T}, Predicate{T})"/>
    public static int FirstIndex<T>(this IEnumerable<T> source, Predicate<T> predicate)
    {
        foreach (var (index, item) in source.Index())
        {
            if (predicate(item))
                return index;
        }

        return -1;
    }

    /// <summary>The index of the last match, or -1.</summary>
    public static int LastIndex<T>(this IList<T> source, Predicate<T> predicate)
    {
        var index = source.Count - 1;
        // Without a match, or in an empty list, the index runs down to -1.
        while (index >= 0 && !predicate(source[index]))
            index--;

        return index;
    }

    /// <summary>
    /// Overwrites the existing places and returns the same list; it never adds any.
    /// </summary>
    public static IList<T> FillBy<T>(this IList<T> source, Func<int, T> valueFactory)
    {
        for (var i = 0; i < source.Count; i++)
            source[i] = valueFactory(i);

        return source;
    }

    /// <summary>
    /// The cast selects the IList overload; without it the method would call itself.
    /// </summary>
    public static T[] FillBy<T>(this T[] source, Func<int, T> valueFactory) =>
        (T[])FillBy((IList<T>)source, valueFactory);

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        foreach (var (index, item) in source.Index())
            action(item, index);
    }

    /// <summary>
    /// The braces discard the result and make the lambda an Action; a bare func(item) would bind to
    /// this overload again.
    /// </summary>
    public static void ForEach<T, TResult>(this IEnumerable<T> source, Func<T, TResult> func) =>
        source.ForEach(item => { func(item); });

    public static void ForEach<T, TResult>(this IEnumerable<T> source, Func<T, int, TResult> func) =>
        source.ForEach((item, index) => { func(item, index); });

    /// <summary>Walks by index, so the action may change the list's length.</summary>
    public static void For<T>(this IList<T> source, Action<T> action)
    {
        // Items appended by the action are visited too, but removing the current one makes the
        // walk skip its successor.
        for (var i = 0; i < source.Count; i++)
            action(source[i]);
    }
}
