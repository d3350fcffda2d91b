namespace Wayhold.Engine.UI;

/// <summary>A see-through patch of a fill: a rounded rectangle, or the ellipse inside its rectangle.</summary>
public readonly record struct Hole(Rect Rect, bool IsEllipse, float CornerRadius = 0);
