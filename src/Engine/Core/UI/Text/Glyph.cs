namespace Wayhold.Engine.UI;

/// <summary>A letter or an inline picture of a text.</summary>
/// <param name="Color">The colour that a tag gave it, if any.</param>
/// <param name="Sprite">The picture that stands here in place of a letter, if any.</param>
public readonly record struct Glyph(char Character, Font Font, float Size, Color? Color, Sprite? Sprite = null)
{
    private const float SpriteHeightInEms = 1.1f;

    /// <summary>The letter's number in its font.</summary>
    public ushort Index => Font.Metrics.GlyphOf(Character);

    /// <summary>The left end of its baseline, from the lower left corner of the text's box.</summary>
    public Vector2 Position { get; init; }

    public float Advance => Sprite is not null
        ? Size * SpriteHeightInEms * Sprite.Size.X / Sprite.Size.Y
        : Character == '\n' ? 0 : Size * Font.Metrics.Advance(Index);

    /// <summary>Where an inline picture goes: centred on the capitals.</summary>
    public Rect SpriteRect => new(
        Position.X,
        Position.Y + Size * (Font.Metrics.CapHeight - SpriteHeightInEms) / 2,
        Advance,
        Size * SpriteHeightInEms);

    internal float KerningAfter(in Glyph previous) => Sprite is null && previous.Sprite is null && previous.Font == Font
        ? Size * Font.Metrics.Kerning(previous.Index, Index)
        : 0;
}
