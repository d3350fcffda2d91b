namespace Wayhold.Framework.Common;

/// <summary>Picks from a managed pool's active objects.</summary>
public static class ManagedPoolExtension
{
    public static List<T> FilterActiveObjects<T>(this IManagedPool<T> pool, Func<T, bool> predicate)
        where T : class, IPoolObject =>
        [.. pool.ActiveObjects.Where(predicate)];

    /// <summary>Appends the matches to <paramref name="result"/>.</summary>
    public static void FilterActiveObjects<T>(this IManagedPool<T> pool, List<T> result, Func<T, bool> predicate)
        where T : class, IPoolObject =>
        result.AddRange(pool.ActiveObjects.Where(predicate));
}
