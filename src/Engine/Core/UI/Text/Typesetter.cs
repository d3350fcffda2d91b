namespace Wayhold.Engine.UI;

/// <summary>Breaks glyphs into lines and places them in a box.</summary>
internal sealed class Typesetter
{
    // A box that was fitted to its text must not wrap it over a rounding error.
    private const float Slack = 0.01f;

    private readonly Glyph[] _glyphs;
    private readonly TextStyle _style;
    private readonly List<Line> _lines = [];

    public Typesetter(Glyph[] glyphs, TextStyle style, float width, float scale = 1)
    {
        _glyphs = Array.ConvertAll(glyphs, glyph => glyph with { Size = glyph.Size * scale });
        _style = style;

        for (var start = 0; start < _glyphs.Length; start = _lines[^1].End)
        {
            var line = SetLine(start, style.Wraps ? width + Slack : float.PositiveInfinity);
            _lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.FontSize * style.LineSpacing);
        }
    }

    public Vector2 Size { get; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    private bool SplitsAWord { get; set; }

    public bool Fits(Vector2 box) => !SplitsAWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    public Glyph[] Place(Vector2 box)
    {
        var placed = new List<Glyph>(_glyphs.Length);
        var top = Size.Y + (box.Y - Size.Y) * _style.Alignment.Y;
        foreach (var line in _lines)
        {
            // Capitals and digits are centred in their line, so that a number sits true in a badge.
            var height = line.FontSize * _style.LineSpacing;
            var baseline = top - (height + line.FontSize * _style.Font.Metrics.CapHeight) / 2;
            var origin = new Vector2((box.X - line.Width) * _style.Alignment.X, baseline);
            foreach (var glyph in _glyphs.AsSpan(line.Start..line.End))
            {
                if (glyph.Character != '\n')
                    placed.Add(glyph with { Position = origin + glyph.Position });
            }

            top -= height;
        }

        return [.. placed];
    }

    private Line SetLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0);
        Line? upToLastSpace = null;
        Line? upToLastSlash = null;
        var pen = 0f;

        for (var index = start; index < _glyphs.Length; index++)
        {
            ref var glyph = ref _glyphs[index];
            if (index > start)
                pen += glyph.KerningAfter(_glyphs[index - 1]);

            glyph = glyph with { Position = new Vector2(pen, 0) };
            pen += glyph.Advance;

            var isBlank = glyph.Character is ' ' or '\n';
            if (!isBlank && pen > maxWidth && index > start)
            {
                // A word too long for a line of its own, such as a path, breaks after one of its slashes if it can.
                SplitsAWord |= upToLastSpace is null;
                return upToLastSpace ?? upToLastSlash ?? line;
            }

            line = new Line(start, index + 1, isBlank ? line.Width : pen, Math.Max(line.FontSize, glyph.Size));
            if (glyph.Character == '\n')
                break;

            if (isBlank)
                upToLastSpace = line;
            else if (glyph.Character is '/' or '\\')
                upToLastSlash = line;
        }

        return line;
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
