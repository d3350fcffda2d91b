namespace Wayhold.Engine.UI;

/// <summary>A corner of a UI triangle, with the point of the sprite that it shows, in fractions.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 SpritePoint, Color Color);
