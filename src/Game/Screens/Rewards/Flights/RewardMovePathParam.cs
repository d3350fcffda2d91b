namespace Wayhold.Game.Screens;

/// <summary>The shape and timing of a reward's flight.</summary>
public sealed record RewardMovePathParam
{
    /// <summary>How far along the straight line the flight bends most, as a range of fractions.</summary>
    public Vector2 RandomRangePointOnLine { get; init; } = new(0.25f, 0.75f);

    /// <summary>How far to one side it is pulled there, as a range of fractions of the line's length.</summary>
    public Vector2 RangePerpendicular { get; init; } = new(0.2f, 0.5f);

    public float Duration { get; init; } = 0.3f;

    public Curve AnimationCurve { get; init; } = Ease.Linear;
}
