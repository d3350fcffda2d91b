namespace Wayhold.Game.Battle;

/// <summary>The ways in which the battle arms a timer.</summary>
public static class ManualTimers
{
    /// <summary>Expires after one period, and after each further one.</summary>
    public static ManualTimer Repeating(float period) => new() { targetTime = period, currentTime = period };

    /// <summary>Expires at its first tick, and then after each period.</summary>
    public static ManualTimer RepeatingFromNow(float period) => new() { targetTime = period };

    /// <summary>Expires after the delay, and stays expired until it is reset.</summary>
    public static ManualTimer Once(float delay) => Repeating(delay) with { isManualRestart = true };
}
