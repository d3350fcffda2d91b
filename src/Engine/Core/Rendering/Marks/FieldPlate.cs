namespace Wayhold.Engine.Rendering;

/// <summary>A plate with round ends: a badge or a knob when it is as wide as high, a bar when it is wider.</summary>
public sealed class FieldPlate(float width, float height) : FieldMark
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The width of the rim, inside the size. Its colour also shows where a bar is empty.</summary>
    public float Rim { get; set; } = height * 0.12f;

    public Color RimColor { get; set; } = new(0.11f, 0.13f, 0.24f);

    /// <summary>The share of the plate, from the left, that is filled with its colour.</summary>
    public float Fill { get; set; } = 1;

    public override Vector2 Extent => Size;
}
