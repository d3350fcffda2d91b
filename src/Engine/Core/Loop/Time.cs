namespace Wayhold.Engine;

/// <summary>The frame clock. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>After a stall the game slows down rather than jumps.</summary>
    public const float MaxStep = 0.1f;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static int Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, MaxStep);
        Delta = RealDelta * Scale;
        RealElapsed += Math.Max(seconds, 0);
        Elapsed += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Elapsed, RealElapsed, Frame) = (1, 0, 0, 0, 0, 0);
}
