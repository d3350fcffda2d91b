/*
 * Checks three small calculations at their edges: a countdown timer, a growing price-like amount
 * and a step towards a point.
 */
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

public sealed class ValueTests
{
    /// <summary>
    /// The length of the expiries text sets the number of ticks. In the first row 2 falls by 0.5 to
    /// 0 on the fourth tick, restarts at 2 and ends at 1.5. A manual timer keeps falling below zero
    /// and expires on each further tick.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, 0.5f, "...!.", 1.5f, 1)]
    [InlineData(2, 0.1f, false, 5, "!", 2, 1)]
    [InlineData(1, 1, true, 0.75f, ".!!", -1.25f, 2)]
    [InlineData(0, 0, false, 0, "!!", 0, 2)]
    [InlineData(1, 1, false, float.NaN, ".", float.NaN, 0)]
    public void A_timer_expires_at_most_once_a_tick_and_drops_the_overshoot(
        float period, float left, bool isManual, float step, string expiries, float leftAfter, int cycles)
    {
        var timer = new ManualTimer { targetTime = period, currentTime = left, isManualRestart = isManual };

        var seen = string.Concat(expiries.Select(_ => timer.Tick(step) ? '!' : '.'));

        Assert.Equal((expiries, leftAfter, cycles), (seen, timer.currentTime, timer.cycles));
        // Some rows end with the full period left, so the remaining time alone does not make a
        // timer reset.
        Assert.False(timer.IsReset);
        timer.Reset();
        Assert.True(timer.IsReset);
    }

    /// <summary>
    /// 3 × 1.5 is 4.5 and gives 4. The last row exceeds even a double, and must still give the
    /// largest int.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5, 2, 225)]
    [InlineData(3, 1.5, 1, 4)]
    [InlineData(50, 1.35, 100, int.MaxValue)]
    [InlineData(50, 2, 5000, int.MaxValue)]
    public void A_growing_amount_is_truncated_and_saturates(int value, double factor, int power, int expected) =>
        Assert.Equal(expected, MathD.ExpPow(value, factor, power));

    /// <summary>
    /// The target lies 5 away, so a step of 2.5 covers half the way and 9 stops at the target. A
    /// negative step moves away from it.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 4, true)]
    [InlineData(9, 3, 4, true)]
    [InlineData(2.5f, 1.5f, 2, false)]
    [InlineData(-5, -3, -4, false)]
    public void A_step_never_passes_its_target(float step, float x, float y, bool isReached)
    {
        // Starts as the opposite of the expected value, so the call has to write the flag in both
        // cases.
        var reached = !isReached;

        var position = Float3.MoveTowards(Vector3.Zero, new Vector3(3, 4, 0), step, ref reached);

        Assert.Equal((new Vector3(x, y, 0), isReached), (position, reached));
    }
}
