namespace Wayhold.Engine.UI;

/// <summary>A pointer at the moment of an event, in screen coordinates.</summary>
/// <param name="PressPosition">Where its latest press began.</param>
/// <param name="Delta">How far it has come since its last event.</param>
public readonly record struct PointerInfo(int Id, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
