using System.Runtime.InteropServices;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Draws the last moments of a swipe as a streak behind the eraser.</summary>
public sealed class EraserTrailView(Ribbon streak) : EntityComponentViewUnmanaged<EntityTransform>
{
    private const int PointsShown = 26;
    private const float Height = 0.12f;

    private readonly List<Vector3> _points = new(PointsShown + 1);

    protected override void OnUpdateData(ref EntityTransform data)
    {
        if (isForceUpdate)
            _points.Clear();

        Extend(data.Position with { Y = Height });
    }

    // The streak shrinks away behind a pointer that rests.
    protected override void OnUpdate()
    {
        if (_points.Count > 0)
            Extend(_points[^1]);
    }

    private void Extend(Vector3 point)
    {
        _points.Add(point);
        if (_points.Count > PointsShown)
            _points.RemoveAt(0);

        streak.SetPoints(CollectionsMarshal.AsSpan(_points));
    }
}
