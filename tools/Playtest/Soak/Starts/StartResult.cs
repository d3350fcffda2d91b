namespace Wayhold.Playtest;

/// <summary>What came of one start.</summary>
/// <param name="Seen">What the game ran on, once its home screen was up; null if it never got that far.</param>
/// <param name="Presses">Of Play, until the battle began.</param>
/// <param name="Kept">Where the evidence of its faults was left, if it had any.</param>
internal sealed record StartResult(
    StartPlan Plan, StartSeen? Seen, int Presses, IReadOnlyList<string> Faults, string? Kept)
{
    /// <summary>Whether it went as the start that once found the plain heap damaged.</summary>
    public bool WentAsDamagedHeapOnce =>
        Plan == StartPlan.DamagedHeapOnce && Seen is { OnCheckingHeap: false } && Presses == 1;
}
