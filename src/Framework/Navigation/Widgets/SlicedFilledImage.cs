namespace Wayhold.Framework.Navigation;

/// <summary>A nine-sliced sprite of which only a part shows, such as a bar whose ends keep their shape.</summary>
public sealed partial class SlicedFilledImage : Graphic, ILayoutSource
{
    private readonly UiMesh _mesh = new();
    private Sprite? _reportedSprite;

    public enum FillDirection
    {
        Right,
        Left,
        Up,
        Down,
    }

    public Sprite? sprite { get; set => SetForLayout(ref field, value); }

    /// <summary>Stands in for <see cref="sprite"/> while it is set. Reading it gives whichever is shown.</summary>
    public Sprite? overrideSprite { get => field ?? sprite; set => SetForLayout(ref field, value); }

    public Sprite? activeSprite => overrideSprite;

    public FillDirection fillDirection { get; set; }

    public float fillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool fillCenter { get; set; } = true;

    /// <summary>Lays the whole picture out in the filled length, instead of cutting it off there.</summary>
    public bool preserveBorder { get; set; }

    public float pixelsPerUnitMultiplier { get; set => field = Math.Max(value, 0.01f); } = 1;

    /// <summary>The least alpha at which the picture stops the pointer; at 0 its whole rectangle does.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    /// <summary>Units of the sprite per unit of the screen, which are the same but for the multiplier.</summary>
    public float pixelsPerUnit => pixelsPerUnitMultiplier;

    public bool hasBorder => activeSprite is { } picture && picture.Border != default;

    private Axis FillAxis =>
        fillDirection is FillDirection.Right or FillDirection.Left ? Axis.Horizontal : Axis.Vertical;

    private bool FillsBackward => fillDirection is FillDirection.Left or FillDirection.Down;

    public SizeHint Measure(Axis axis) => activeSprite is { } picture
        ? new SizeHint(0, (hasBorder ? picture.Border.Total : picture.Size).Along(axis) / pixelsPerUnit)
        : default;

    public override bool Catches(Vector2 screenPoint)
    {
        if (!base.Catches(screenPoint) || alphaHitTestMinimumThreshold > 1)
            return false;

        if (alphaHitTestMinimumThreshold <= 0 || activeSprite is not { } picture)
            return true;

        var point = SpritePointAt(RectNode.FromScreen(screenPoint)!.Value, picture);
        var along = point.Along(FillAxis);
        return (FillsBackward ? 1 - along : along) <= fillAmount && IsOpaqueAt(picture, point);
    }

    protected override void Paint(IPainter painter, Rect rect)
    {
        PopulateMesh(_mesh);
        painter.DrawMesh(_mesh, activeSprite, hasBorder ? activeSprite!.Size / pixelsPerUnit : rect.Size);
    }

    /// <summary>The point of the sprite, in fractions of it, that the slices put at a point of the rectangle.</summary>
    private Vector2 SpritePointAt(Vector2 local, Sprite picture)
    {
        var (places, parts) = (SlicesOf(picture), Slices.Of(picture));
        var point = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var slice = local[axis] < places[1][axis] ? 0 : local[axis] < places[2][axis] ? 1 : 2;
            var fraction = (local[axis] - places[slice][axis]) / (places[slice + 1][axis] - places[slice][axis]);
            point[axis] = float.Lerp(parts[slice][axis], parts[slice + 1][axis], fraction);
        }

        return point;
    }

    private bool IsOpaqueAt(Sprite picture, Vector2 point)
    {
        try
        {
            var reader = Host.Current.Setup.SpriteReader ?? throw new IOException("This host draws no pictures.");
            return reader.AlphaAt(picture, point) >= alphaHitTestMinimumThreshold;
        }
        catch (IOException error)
        {
            // A resting pointer asks again in every frame.
            if (_reportedSprite != picture)
            {
                Log.Error(
                    "Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                    + $"{error.Message} Also make sure to disable sprite packing for this sprite. ({Node})");
            }

            _reportedSprite = picture;
            return true;
        }
    }
}
