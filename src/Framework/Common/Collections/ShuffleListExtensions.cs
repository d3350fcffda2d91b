namespace Wayhold.Framework.Common;

/// <summary>Shuffles an array or list in place; any other sequence is copied first.</summary>
public static class ShuffleListExtensions
{
    // Shuffling something for show must not change a battle.
    private static RandomSource SharedRandom => GameRandom.Effects;

    public static IList<T> Shuffle<T>(this IEnumerable<T> list) => Shuffle(GetList(list), SharedRandom);

    public static IList<T> Shuffle<T>(this IEnumerable<T> list, int seed) =>
        Shuffle(GetList(list), new RandomSource(seed));

    /// <summary>Exchanges the selected elements among themselves; the others never move.</summary>
    public static IList<T> Shuffle<T>(this IEnumerable<T> list, Func<T, bool> randomiseSelector) where T : class
    {
        var items = GetList(list);
        for (var n = items.Count - 1; n > 0; n--)
        {
            var item = items[n];
            if (!randomiseSelector(item))
                continue;

            var candidates = items.Where(other => randomiseSelector(other) && !Equals(other, item)).ToList();
            if (candidates.Count > 0)
                Swap(items, items.IndexOf(candidates[SharedRandom.Range(0, candidates.Count)]), n);
        }

        return items;
    }

    /// <summary>Repeats the selective shuffle until the order counts as shuffled, or the attempts run out.</summary>
    public static IList<T> ShuffleUnsafe<T>(this IEnumerable<T> list, Func<T, bool> randomiseSelector) where T : class
    {
        var items = GetList(list);
        if (items.Count == 2)
            Swap(items, 0, 1);

        if (items.Count <= 2)
            return items;

        var original = items.ToList();
        var attempts = 0;
        do
            items.Shuffle(randomiseSelector);
        while (++attempts <= items.Count * items.Count && !items.IsShuffled(original));

        return [.. items];
    }

    /// <summary>Whether no element kept its place. With an odd count, one may.</summary>
    public static bool IsShuffled<T>(this IEnumerable<T> shuffled, IEnumerable<T> original) where T : class
    {
        var (after, before) = (GetList(shuffled), GetList(original));
        if (after.Count != before.Count)
            throw new InvalidEnterParameters();

        return after.Zip(before).Count(pair => Equals(pair.First, pair.Second)) <= after.Count % 2;
    }

    private static IList<T> Shuffle<T>(IList<T> items, RandomSource random)
    {
        for (var n = items.Count; n > 1; n--)
            Swap(items, random.Range(0, n), n - 1);

        return items;
    }

    private static IList<T> GetList<T>(IEnumerable<T> source) =>
        source is T[] or List<T> ? (IList<T>)source : [.. source];

    private static void Swap<T>(IList<T> items, int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}
