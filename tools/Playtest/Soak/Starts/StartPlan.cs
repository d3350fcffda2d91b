namespace Wayhold.Playtest;

/// <summary>How one start goes, all of it decided by its seed, so that the seed repeats it.</summary>
/// <param name="HasHeapChecks">Every other start, where the C library's debugging heap is installed.</param>
/// <param name="CollectsOften">Two starts in four collect garbage far more often.</param>
/// <param name="BeforePlay">From the home screen's arrival to the press of Play.</param>
/// <param name="IntoBattle">From the battle's start to the end that is asked for.</param>
/// <param name="ClosesWindow">Whether the end is the player's close of the window, or the system's request.</param>
internal sealed record StartPlan(
    bool HasHeapChecks, bool CollectsOften, TimeSpan BeforePlay, TimeSpan IntoBattle, bool ClosesWindow)
{
    /// <summary>
    /// The start in which the plain heap was once found damaged as the game ended: Play pressed once, and the window
    /// closed six and a half seconds into the first battle. Every eighth start is this one; the rest vary around it.
    /// </summary>
    public static readonly StartPlan DamagedHeapOnce = new(
        HasHeapChecks: false,
        CollectsOften: false,
        BeforePlay: TimeSpan.FromSeconds(1),
        IntoBattle: TimeSpan.FromSeconds(6.5),
        ClosesWindow: true);

    public static StartPlan For(int seed, bool canCheckHeap)
    {
        if (seed % 8 == 0)
            return DamagedHeapOnce;

        var random = new Random(seed);
        return new StartPlan(
            HasHeapChecks: canCheckHeap && seed % 2 == 1,
            CollectsOften: seed / 2 % 2 == 1,
            BeforePlay: TimeSpan.FromMilliseconds(random.Next(3_000)),
            IntoBattle: TimeSpan.FromMilliseconds(random.Next(2_000, 11_000)),
            ClosesWindow: !random.OneIn(4));
    }
}
