namespace Wayhold.Game.Battle;

/// <summary>Removal from the lists that the works draw from.</summary>
internal static class UnorderedList
{
    /// <summary>Moves the last item into the place of the one at the index. The -1 of a failed search does nothing.</summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        if (index < 0)
            return;

        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
