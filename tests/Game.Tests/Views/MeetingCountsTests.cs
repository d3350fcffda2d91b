/*
 * Checks the lifts that MeetingCounts gives to squad counts whose rectangles meet on the screen.
 * Corners and signs are written as strings, parsed into rectangles and handed to Lift, which
 * reorders the counts in place and fills an array of lifts in that new order. The tests then apply
 * the lifts and look for counts that still touch, for lifted counts that land on a sign, and for
 * lifts given to counts that needed none.
 */
using Wayhold.Game.App;

namespace Wayhold.Game.Tests;

public class MeetingCountsTests
{
    // A count of two digits, as wide as high, in screen pixels.
    private const float Wide = 30, High = 20;

    /// <summary>Counts, each as "x y" of its lower left corner, and signs as "x y width height".</summary>
    public static TheoryData<string, string[], string[]> SquadsThatMeet => new()
    {
        { "far apart", ["0 0", "200 0", "0 200"], [] },
        { "a 9 beside a 22", ["0 0", "30 0"], [] },
        { "one upon another", ["5 5", "5 5"], [] },
        { "a column that closes up", ["0 0", "2 8", "4 16", "6 24"], [] },
        { "two pairs apart", ["0 0", "20 5", "300 300", "310 300"], [] },
        { "a rise onto a sign", ["0 0", "10 10"], ["-20 26 80 30"] },
        { "one that touches none beside a pile", ["0 0", "0 0", "100 0"], [] },
        { "a crowd, over many counts' widths", Crowd(60), ["40 70 60 25"] },
    };

    [Theory]
    [MemberData(nameof(SquadsThatMeet))]
    public void Counts_that_would_touch_are_lifted_apart_and_the_lowest_and_the_lone_ones_stay(
        string why, string[] counts, string[] signs)
    {
        // Lift reorders this array, so each count carries its first index along as Place, by which
        // the checks can still name it.
        var placed = counts.Select((corner, place) => (Rect: Count(corner), Place: place)).ToArray();
        var signRects = signs.Select(Sign).ToArray();
        var lifts = new float[placed.Length];

        new MeetingCounts().Lift(placed, signRects, lifts);

        // This must come after Lift: index i of the lifts belongs to index i of the reordered
        // array, not to the order of the test data.
        var shown = placed.Select((count, i) => (count.Place, Rect: count.Rect with { Y = count.Rect.Y + lifts[i] }))
            .ToArray();
        // Comparing places takes each pair once and no count with itself. The 0.01 taken off lets
        // counts at exactly that distance pass in spite of rounding.
        var touching = from a in shown
                       from b in shown
                       where a.Place < b.Place && a.Rect.Grown(MeetingCounts.Gap / 2 - 0.01f).Overlaps(b.Rect)
                       select $"{why}: counts {a.Place} and {b.Place} touch";
        var onSigns = from count in shown.Where((_, i) => lifts[i] > 0)
                      from sign in signRects
                      where sign.Overlaps(count.Rect)
                      select $"{why}: count {count.Place} rises onto a sign";
        Assert.Empty(touching.Concat(onSigns));
        Assert.All(lifts, lift => Assert.True(lift >= 0, why));
        // The lowest count comes first after the reordering, and it has nothing below it to rise
        // over.
        Assert.Equal(0, lifts[0]);

        const float Reach = MeetingCounts.Gap / 2;
        // A count is alone if its rectangle, grown by half the gap, overlaps no other grown in the
        // same way.
        var alone = placed.Where(count => !placed.Any(other =>
            other.Place != count.Place && other.Rect.Grown(Reach).Overlaps(count.Rect.Grown(Reach))));
        Assert.All(alone, count => Assert.Equal(0, lifts[Array.IndexOf(placed, count)]));
    }

    [Fact]
    public void A_count_rises_just_over_the_one_it_meets()
    {
        (Rect, int)[] counts = [(Count("30 0"), 0), (Count("0 0"), 1)];
        var lifts = new float[2];

        new MeetingCounts().Lift(counts, [], lifts);

        // Both lie at Y 0, and the left one comes first although it was given second. It stays,
        // and the other rises by the height of 20 plus the gap.
        Assert.Equal([(Count("0 0"), 1), (Count("30 0"), 0)], counts);
        Assert.Equal([0, High + MeetingCounts.Gap], lifts);
    }

    // Scattered, with piles and lone ones, the same in every run.
    private static string[] Crowd(int counts) =>
        [.. Enumerable.Range(0, counts).Select(i => $"{i * 37 % 170} {i * 53 % 130}")];

    private static Rect Count(string corner) =>
        corner.Split(' ').Select(float.Parse).ToArray() is [var x, var y] ? new Rect(x, y, Wide, High) : default;

    private static Rect Sign(string rect) =>
        rect.Split(' ').Select(float.Parse).ToArray() is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : default;
}
