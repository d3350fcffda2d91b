namespace Wayhold.Game.App;

/// <summary>
/// How many times the troop counts have been looked at through their view objects, which lie scattered in memory, so
/// that each look costs a large battle dear. A frame looks only at the counts that stand near a sign or near another
/// count on the screen, and so a battle ten times the size, seen through the same camera, looks about as often.
/// </summary>
public static class CountLooks
{
    /// <summary>Since the program started, on the main thread.</summary>
    public static long Total { get; private set; }

    internal static void Add() => Total++;
}
