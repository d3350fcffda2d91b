namespace Wayhold.Engine.UI;

/// <summary>A pointer event that waits for its delivery.</summary>
/// <param name="IsBrokenOff">Marks a release that the player did not make, and that therefore is no click.</param>
internal readonly record struct PointerStep(InputEvent Event, bool IsBrokenOff = false)
{
    public InputEventKind Kind => Event.Kind;

    public Vector2 Position => Event.Position;

    public int PointerId => Event.PointerId;

    public PointerStep AsMoveTo(Vector2 position) =>
        new(Event with { Kind = InputEventKind.PointerMove, Position = position });
}
