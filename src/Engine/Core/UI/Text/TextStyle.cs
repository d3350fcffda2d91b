namespace Wayhold.Engine.UI;

/// <summary>How a label sets and decorates its text. Lengths are in screen units.</summary>
public sealed record TextStyle(float Size = 44)
{
    public Font Font { get; init; } = Font.Black;

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>Text that does not fit its rectangle shrinks down to this size; without it, it overflows.</summary>
    public float? MinSize { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>Whether the tags <c>b</c>, <c>color</c>, <c>size</c>, <c>sprite</c> and <c>br</c> are read.</summary>
    public bool ReadsTags { get; init; } = true;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text and its outline a hard shadow lies.</summary>
    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.35f);

    /// <summary>This style with an outline and a drop in one colour, both in proportion to the size.</summary>
    public TextStyle Outlined(Color color) =>
        this with { OutlineWidth = Size * 0.1f, OutlineColor = color, ShadowDrop = Size * 0.07f, ShadowColor = color };

    public TextStyle Aligned(Vector2 alignment) => this with { Alignment = alignment };

    public TextStyle Wrapped() => this with { Wraps = true };

    /// <summary>This style, shrinking to half its size where the text would not fit.</summary>
    public TextStyle Shrinking() => this with { MinSize = Size / 2 };
}
