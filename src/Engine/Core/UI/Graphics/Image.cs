namespace Wayhold.Engine.UI;

/// <summary>Shows a sprite, tinted by its colour; without a sprite, a plain rectangle of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ILayoutSource
{
    private const int SectorSteps = 8;

    public Sprite? Sprite
    {
        get;
        set => SetForLayout(ref field, value);
    } = sprite;

    public ImageMode Mode { get; set; }

    /// <summary>The size of a sliced image's border and of a tile, as a multiple of the sprite's own.</summary>
    public float SpriteScale
    {
        get;
        set => field = Math.Max(value, 0.01f);
    } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public SizeHint Measure(Axis axis) => new(0, Sprite?.Size.Along(axis) ?? 0);

    protected override void Paint(IPainter painter, Rect rect)
    {
        if (!(FillAmount > 0) || rect.Width <= 0 || rect.Height <= 0)
            return;

        if (Mode == ImageMode.Fit && Sprite is { Size: var size })
            rect = Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

        if (FillAmount < 1)
            ClipToFill(painter, rect);

        if (Sprite is null)
            base.Paint(painter, rect);
        else if (Mode == ImageMode.Sliced)
            PaintSlices(painter, rect, Sprite);
        else if (Mode == ImageMode.Tiled)
            PaintTiles(painter, rect, Sprite);
        else
            painter.DrawSprite(Sprite, rect.Size, Rect.Unit, rect, Color);

        if (FillAmount < 1)
            painter.PopClip();
    }

    private void ClipToFill(IPainter painter, Rect rect)
    {
        var empty = rect.Size * (1 - FillAmount);
        Insets? cut = Fill switch
        {
            ImageFill.Rightward => new Insets(0, 0, empty.X, 0),
            ImageFill.Leftward => new Insets(empty.X, 0, 0, 0),
            ImageFill.Upward => new Insets(0, 0, 0, empty.Y),
            ImageFill.Downward => new Insets(0, empty.Y, 0, 0),
            _ => null,
        };

        if (cut is { } straight)
        {
            painter.PushClip(straight.Shrink(rect));
            return;
        }

        // The sector's rim lies well outside the image, so a few straight pieces serve for it.
        Span<Vector2> sector = stackalloc Vector2[SectorSteps + 2];
        var sweep = float.Tau * FillAmount * (Fill == ImageFill.Clockwise ? 1 : -1);
        for (var step = 0; step <= SectorSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(sweep * step / SectorSteps);
            sector[step] = rect.Center + new Vector2(sin, cos) * rect.Size;
        }

        sector[^1] = rect.Center;
        painter.PushClip(sector);
    }

    private void PaintSlices(IPainter painter, Rect rect, Sprite picture)
    {
        var (places, parts) = (Slices.Of(rect, picture.Border * SpriteScale), Slices.Of(picture));
        var shownSize = picture.Size * SpriteScale;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            painter.DrawSprite(picture, shownSize, parts.Cell(column, row), places.Cell(column, row), Color);
        }
    }

    private void PaintTiles(IPainter painter, Rect rect, Sprite picture)
    {
        // Snapped one by one, the tiles would leave gaps.
        painter.SnapsToPixels = false;

        // Two enlargements serve all larger tiles, so that a scale on the move does not ask for a picture each frame.
        var tile = picture.Size * SpriteScale;
        var sharpSize = picture.Size * SpriteScale switch { <= 1 => SpriteScale, <= 2 => 2, _ => 4 };
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        {
            for (var x = rect.X; x < rect.Max.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = Vector2.Min(tile, rect.Max - corner);
                var part = new Rect(Vector2.Zero, shown / tile);
                painter.DrawSprite(picture, sharpSize, part, new Rect(corner, shown), Color);
            }
        }
    }
}
