/*
 * Collects marks for a frame, sorts them and turns each into stamps that face the camera. Call
 * Clear, then Add for each mark, then Prepare, then Draw; Prepare fills the sprite batch and Draw
 * only flushes it. Each kind of mark is laid out in the plane of a Frame, whose axes already hold
 * the node's scale, and all of them reach the batch through Place.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Draws labels, icons and plates over the finished field, from far to near.</summary>
internal sealed class MarkPass(SpriteBatch sprites, Stamps stamps)
{
    private readonly List<(float Depth, FieldMark Mark)> _marks = [];

    public void Clear() => _marks.Clear();

    /// <summary>
    /// Marks of a group take the depth of the group's node, so they sort together however they are
    /// spread out. Precedence is taken off that depth, which makes the group count as nearer and be
    /// drawn later.
    /// </summary>
    public void Add(FieldMark mark, in FieldView view) =>
        _marks.Add((view.DepthOf((mark.Group?.Node ?? mark.Node).Position) - (mark.Group?.Precedence ?? 0), mark));

    /// <summary>Does the work of <see cref="Draw"/> that needs no target to draw into.</summary>
    public void Prepare(in FieldView view)
    {
        // Depth is compared the other way round, so the farthest comes first, while Order and
        // Arrival rise. The sort is not stable, and Arrival settles what would otherwise be left
        // to chance.
        _marks.Sort(static (a, b) =>
            (b.Depth, a.Mark.Order, a.Mark.Arrival).CompareTo((a.Depth, b.Mark.Order, b.Mark.Arrival)));

        foreach (var (_, mark) in _marks)
        {
            var frame = FrameOf(mark, view);
            switch (mark)
            {
                case FieldLabel label:
                    // The whole outline goes down before the first letter of the fill, or each
                    // letter's outline would cover part of its neighbour.
                    AddText(label, frame, label.OutlineColor * Color.White.WithAlpha(label.Color.A), isOutline: true);
                    AddText(label, frame, label.Color, isOutline: false);
                    break;
                case FieldPlate plate:
                    AddPlate(plate, frame);
                    break;
                case FieldIcon icon:
                    var stamp = stamps.Icon(icon.Sprite, icon.Height * frame.PixelsPerUnit);
                    Place(stamp, frame, 0, new Vector2(icon.Height), icon.Color);
                    break;
            }
        }
    }

    public void Draw(in FieldView view) => sprites.Flush(view, DrawState.Overwrites);

    private static Frame FrameOf(FieldMark mark, in FieldView view)
    {
        // The offset grows with the parent's scale but not with the mark's own, so a mark that
        // swells stays in its place.
        var offset = mark.Offset * (mark.Node.Parent?.WorldScale.AsVector2() ?? Vector2.One);
        var centre = mark.Node.Position + view.Right * offset.X + view.Up * offset.Y;
        // A mirrored node has a negative scale, which would turn the text back to front.
        var scale = Vector2.Abs(mark.Node.WorldScale.AsVector2());
        return new Frame(
            centre, view.Right * scale.X, view.Up * scale.Y, view.PixelsPerUnitAt(centre) * scale.Y,
            mark.Group?.Alpha ?? 1);
    }

    /// <summary>
    /// The pen moves in letter heights and starts at minus half the text's width. Three letters
    /// that advance 0.6 each are placed at -0.9, -0.3 and 0.3.
    /// </summary>
    private void AddText(FieldLabel label, in Frame frame, Color color, bool isOutline)
    {
        var pen = 0f;
        foreach (var letter in label.Text)
            pen -= stamps.AdvanceOf(letter) / 2;

        foreach (var letter in label.Text)
        {
            var stamp = stamps.Letter(letter, isOutline, label.Height * frame.PixelsPerUnit);
            Place(stamp, frame, pen * label.Height, new Vector2(label.Height), color);
            pen += stamps.AdvanceOf(letter);
        }
    }

    private void AddPlate(FieldPlate plate, in Frame frame)
    {
        if (plate.Rim > 0)
            AddPill(frame, 0, plate.Size, plate.RimColor.WithAlpha(plate.RimColor.A * plate.Color.A));

        var inner = plate.Size - new Vector2(2 * plate.Rim);
        // The filled part keeps its left end as it shrinks. With an inner width of 1.8 and a fill
        // of 0.5, it is 0.9 wide and centred on -0.45, so it still starts at -0.9.
        var filled = inner.X * Math.Clamp(plate.Fill, 0, 1);
        if (filled > 0)
            AddPill(frame, (filled - inner.X) / 2, inner with { X = filled }, plate.Color);
    }

    /// <summary>A disc cut in two, with its middle column stretched between the halves.</summary>
    private void AddPill(in Frame frame, float x, Vector2 size, Color color)
    {
        var disc = stamps.Shape(ParticleSprite.Disc, size.Y * frame.PixelsPerUnit);
        // The distance from the middle to the centre of either end. A pill of 3 by 1 has a reach
        // of 1: half discs at -1 and 1, and a middle 2 wide. A pill no wider than it is high has
        // no middle and becomes one squeezed disc.
        var reach = (size.X - size.Y) / 2;
        if (reach <= 0)
        {
            Place(disc, frame, x, size, color);
            return;
        }

        var ends = new Vector2(size.Y);
        Place(disc.Columns(0, 0.5f), frame, x - reach, ends, color);
        Place(disc.Columns(0.5f, 1), frame, x + reach, ends, color);
        Place(disc.MiddleColumn(), frame, x, size with { X = 2 * reach }, color);
    }

    private void Place(in Stamp stamp, in Frame frame, float x, Vector2 size, Color color) => sprites.Add(
        stamp, frame.Centre + frame.Right * x, frame.Right * size.X, frame.Up * size.Y,
        color.WithAlpha(color.A * frame.Alpha));

    /// <summary>Where a mark lies in the world, and how it shows there.</summary>
    private readonly record struct Frame(Vector3 Centre, Vector3 Right, Vector3 Up, float PixelsPerUnit, float Alpha);
}
