namespace Wayhold.Game.Screens;

/// <summary>
/// Chooses how to show the hand so that, along its whole path, it stays on the screen and hides no figure.
/// </summary>
public static class HandPlacement
{
    // Between two samples, no part of the hand moves farther than this, in pixels of the screen, so that it cannot
    // pass over the corner of a sign unseen.
    private const float Stride = 8;

    private const int LeastSteps = 24;

    // Past its outlines at none, half and all of its move, or of its turn, no part of the hand reaches farther than its
    // own size and this: between those samples, the far end of the turning hand swings out.
    private const float SwingPastTheSamples = 60;

    // Any amount of hand off the screen is worse than covering every figure there is.
    private const float OffTheScreen = 1000;

    /// <summary>
    /// The first of the ways that does no harm; or else the first that does none with a small hand, where the HUD
    /// leaves a whole hand no room; or else the one that does the least.
    /// </summary>
    /// <param name="figures">The signs, numbers and words on the screen that must stay in view.</param>
    public static HandWay Choose(this TutorialCursor cursor, IReadOnlyList<HandWay> ways, IReadOnlyList<Rect> figures)
    {
        var (best, least) = (ways[0], float.MaxValue);
        var near = new List<Rect>();
        foreach (var isSmall in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var way in ways)
            {
                var shown = way with { Pose = way.Pose with { IsSmall = isSmall } };
                var harm = Harm(cursor, shown, Near(cursor, shown, figures, near), least);
                if (harm == 0)
                    return shown;
                if (harm < least)
                    (best, least) = (shown, harm);
            }
        }

        return best;
    }

    /// <summary>Whether the hand, shown so, would leave the screen or cover a figure.</summary>
    public static bool DoesHarm(this TutorialCursor cursor, HandWay way, IReadOnlyList<Rect> figures) =>
        Harm(cursor, way, Near(cursor, way, figures, []), float.MaxValue) > 0;

    /// <summary>
    /// Samples the whole move, or the whole turn of the pointing, until it proves worse than the least.
    /// </summary>
    private static float Harm(TutorialCursor cursor, HandWay way, List<Rect> figures, float least)
    {
        var harm = 0f;
        var steps = Math.Max(LeastSteps, (int)MathF.Ceiling(Vector2.Distance(way.From, way.To) / Stride));
        for (var step = 0; step <= steps && harm < least; step++)
        {
            var outline = OutlineAt(cursor, way, step / (float)steps);
            if (!Array.TrueForAll(outline, Viewport.Frame.Contains))
                harm += OffTheScreen;
            foreach (var figure in figures)
            {
                if (ConvexShape.Overlaps(outline, figure))
                    harm++;
            }
        }

        return harm;
    }

    /// <summary>The figures within the rectangle that the hand passes through, into a list that is reused.</summary>
    private static List<Rect> Near(TutorialCursor cursor, HandWay way, IReadOnlyList<Rect> figures, List<Rect> near)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var share in (ReadOnlySpan<float>)[0, 0.5f, 1])
        {
            foreach (var corner in OutlineAt(cursor, way, share))
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        var passed = Rect.Between(min, max).Grown(cursor.RectNode.Size.Length() + SwingPastTheSamples);
        near.Clear();
        foreach (var figure in figures)
        {
            if (figure.Overlaps(passed))
                near.Add(figure);
        }

        return near;
    }

    private static Vector2[] OutlineAt(TutorialCursor cursor, HandWay way, float share) => way.IsPoint
        ? cursor.OutlineAt(way.From, way.Pose, share)
        : cursor.OutlineAt(Vector2.Lerp(way.From, way.To, share), way.Pose, 0);
}
