namespace Wayhold.Game.Battle;

/// <summary>Removal from the lists that the works draw from.</summary>
internal static class UnorderedList
{
    /// <summary>Puts the last item in place of the removed one. The -1 of a failed search does nothing.</summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        if (index < 0)
            return;

        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
