namespace Wayhold.Engine.UI;

/// <summary>
/// Spreads a gesture over frames for handlers that take in one event per update, an update late. However fast the
/// hand was, they get the press and a quiet frame, drags that first creep out from the press and then follow the
/// path's corners, and last the release and another quiet frame.
/// </summary>
internal static class GesturePacer
{
    private const float CornerTolerance = 10;

    /// <summary>How far from the press each of the first drags may go.</summary>
    private static readonly float[] Rungs = [PointerTrack.DragThreshold + 1, 18, 26, 36, 48, 64];

    /// <summary>Takes this frame's step of a paced gesture from the head of the queue, or makes one up.</summary>
    public static PointerStep TakeNext(List<PointerStep> queue, PointerTrack pointer)
    {
        var rung = NextRung(pointer.Reach);
        if (float.IsFinite(rung))
            SkipMovesWithin(rung, queue, pointer.PressPosition);
        else
            SkipStraightRun(queue, pointer.Position);

        var next = queue[0];
        var offset = next.Position - pointer.PressPosition;
        if (offset.Length() > rung)
            return next.AsMoveTo(pointer.PressPosition + Vector2.Normalize(offset) * rung);

        if (next.Kind != InputEventKind.PointerMove && next.Position != pointer.Position)
            return next.AsMoveTo(next.Position);

        queue.RemoveAt(0);
        return next;
    }

    private static float NextRung(float reach)
    {
        foreach (var rung in Rungs)
        {
            if (rung > reach + 1)
                return rung;
        }

        return float.PositiveInfinity;
    }

    private static void SkipMovesWithin(float rung, List<PointerStep> queue, Vector2 press)
    {
        var last = 0;
        while (IsMoveBeforeMove(queue, last) && Vector2.Distance(press, queue[last].Position) < rung)
            last++;

        queue.RemoveRange(0, last);
    }

    /// <summary>Drops the moves that only lie on the way to a later one, so that delivery catches up.</summary>
    private static void SkipStraightRun(List<PointerStep> queue, Vector2 from)
    {
        var travelled = Vector2.Distance(from, queue[0].Position);
        var last = 0;
        while (IsMoveBeforeMove(queue, last))
        {
            travelled += Vector2.Distance(queue[last].Position, queue[last + 1].Position);
            if (travelled > Vector2.Distance(from, queue[last + 1].Position) + CornerTolerance)
                break;

            last++;
        }

        queue.RemoveRange(0, last);
    }

    private static bool IsMoveBeforeMove(List<PointerStep> queue, int index) => index + 1 < queue.Count
        && (queue[index].Kind, queue[index + 1].Kind) is (InputEventKind.PointerMove, InputEventKind.PointerMove)
        && queue[index].PointerId == queue[index + 1].PointerId;
}
