namespace Wayhold.Game.App;

/// <summary>
/// Lifts troop counts that would touch on the screen, so that each reads as its own: side by side, a "9" and a "22"
/// would read "922".
/// </summary>
public sealed class MeetingCounts
{
    /// <summary>Kept clear between two counts, in screen pixels.</summary>
    public const float Gap = 3;

    // The counts already placed, where they stand once lifted, so that each count looks only at those near it.
    private readonly ScreenCells _placed = new();

    /// <summary>
    /// How far up each count moves. The lowest of counts that meet stays, and each above it rises just over the
    /// highest count, or sign, that it would touch. A count that touches nothing stays.
    /// </summary>
    /// <param name="counts">Where the counts stand on the screen. Sorted from the bottom up on return.</param>
    /// <param name="signs">What no count may come to cover in rising, such as the signs of the buildings.</param>
    /// <param name="lifts">Each count's lift, in screen pixels, in the order of the sorted counts.</param>
    public void Lift(Span<(Rect Rect, int Place)> counts, ReadOnlySpan<Rect> signs, Span<float> lifts)
    {
        counts.Sort(static (a, b) =>
            a.Rect.Y != b.Rect.Y ? a.Rect.Y.CompareTo(b.Rect.Y) : a.Rect.X.CompareTo(b.Rect.X));
        var largest = Vector2.Zero;
        foreach (var count in counts)
            largest = Vector2.Max(largest, count.Rect.Size);

        _placed.Begin(largest, counts.Length);
        for (var i = 0; i < counts.Length; i++)
        {
            var rect = counts[i].Rect;
            var lift = 0f;
            for (var risen = true; risen;)
            {
                var at = rect with { Y = rect.Y + lift };
                // Where it stands, the count was already cleared of the signs.
                var over = MathF.Max(HighestMet(at, counts, lifts), lift > 0 ? HighestMet(at, signs) : float.MinValue);
                // Rounding may leave the count a hair short of what it rose over, which it need not rise over again.
                var above = over + Gap - rect.Y;
                risen = over > float.MinValue && above > lift;
                if (risen)
                    lift = above;
            }

            lifts[i] = lift;
            _placed.Add(i, new Vector2(rect.X, rect.Y + lift));
        }
    }

    /// <summary>The top of the highest of the placed counts that the count would touch, if any.</summary>
    private float HighestMet(Rect count, ReadOnlySpan<(Rect Rect, int Place)> counts, ReadOnlySpan<float> lifts)
    {
        var highest = float.MinValue;
        foreach (var i in _placed.Near(count.Grown(Gap)))
        {
            var other = counts[i].Rect with { Y = counts[i].Rect.Y + lifts[i] };
            if (other.Grown(Gap / 2).Overlaps(count.Grown(Gap / 2)))
                highest = MathF.Max(highest, other.Max.Y);
        }

        return highest;
    }

    private static float HighestMet(Rect count, ReadOnlySpan<Rect> signs)
    {
        var highest = float.MinValue;
        foreach (var sign in signs)
        {
            CountLooks.Step();
            if (sign.Overlaps(count))
                highest = MathF.Max(highest, sign.Max.Y);
        }

        return highest;
    }
}
