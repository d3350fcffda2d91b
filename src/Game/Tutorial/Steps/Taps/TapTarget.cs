namespace Wayhold.Game.Tutorial;

/// <summary>A control to cut a hole around.</summary>
/// <param name="SizeOffset">By how much the hole is larger than the control.</param>
public sealed record TapTarget(RectNode Control, Vector2 SizeOffset)
{
    public bool IsRect { get; init; } = true;

    public bool IsHandMirrored { get; init; }

    /// <summary>Has the hand reach in from above, for a control whose words lie at its foot.</summary>
    public bool IsHandFromAbove { get; init; }

    /// <summary>The part of the control at which the hand points, if not the whole.</summary>
    public RectNode? PointedAt { get; init; }
}
