namespace Wayhold.Engine.UI;

/// <summary>A text set in a box. Blocks that look the same are equal, so a painter can share their picture.</summary>
public sealed class TextBlock : IEquatable<TextBlock>
{
    private const float ShrinkStep = 0.96f;

    private readonly string _text;
    private readonly int _hash;

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        _text = text;
        _hash = HashCode.Combine(text, style, box);
        Style = style;
        Box = box;

        var glyphs = RichText.Parse(text, style);
        var minScale = Math.Max(style.MinSize ?? style.Size, 1) / style.Size;
        var typesetter = new Typesetter(glyphs, style, box.X);
        while (Scale > minScale && !typesetter.Fits(box))
        {
            Scale = Math.Max(minScale, Scale * ShrinkStep);
            typesetter = new Typesetter(glyphs, style, box.X, Scale);
        }

        Size = typesetter.Size;
        Glyphs = typesetter.Place(box);
    }

    public TextStyle Style { get; }

    public Vector2 Box { get; }

    /// <summary>The room that the lines take, which may be more than the box.</summary>
    public Vector2 Size { get; }

    /// <summary>How far the text shrank to fit; 1 when it did not.</summary>
    public float Scale { get; } = 1;

    public IReadOnlyList<Glyph> Glyphs { get; }

    /// <summary>The room that a text needs at its full size when it may be no wider than a width.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity) =>
        new Typesetter(RichText.Parse(text, style), style, width).Size;

    public bool Equals(TextBlock? other) =>
        ReferenceEquals(this, other) || (other?._text == _text && other.Box == Box && other.Style == Style);

    public override bool Equals(object? obj) => Equals(obj as TextBlock);

    public override int GetHashCode() => _hash;
}
