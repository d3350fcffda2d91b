namespace Wayhold.Engine;

/// <summary>One thing that the player did. Positions are in the <see cref="Viewport"/>.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default)
{
    /// <summary>The mouse's pointer id. Fingers have others, and do not hover.</summary>
    public const int Mouse = 0;

    public int PointerId { get; init; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public float Scroll { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
