namespace Wayhold.Game.App;

/// <summary>
/// The work that the troop counts' clearance does, counted rather than timed, so that it comes out the same on any
/// machine. A frame works only on the counts that stand near a sign or near another count on the screen, and so a
/// battle ten times the size, seen through the same camera, costs about the same, and a camera that sees ten times
/// the counts about ten times as much.
/// </summary>
public static class CountLooks
{
    // Each thread runs its own hosts, and counts its own work.
    [ThreadStatic]
    private static long _reaches, _steps;

    /// <summary>
    /// Each reach into a count's state or view objects (<see cref="CountParts"/>), which lie scattered in memory, so
    /// that each costs a large battle dear. Since the thread started.
    /// </summary>
    public static long Reaches => _reaches;

    /// <summary>
    /// Each cell of the screen looked into, each rectangle looked at there, and each pair of a count and a sign or
    /// another count compared. Since the thread started.
    /// </summary>
    public static long Steps => _steps;

    internal static void Reach() => _reaches++;

    internal static void Step() => _steps++;
}
