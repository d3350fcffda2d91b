namespace Wayhold.Game.Screens;

/// <summary>Darkens the screen, through the <see cref="HoledShade"/> on its node, except for up to ten holes.</summary>
public sealed class ImageHoleController(Template<ImageHole> holeTemplate) : UiComponent
{
    public const int MAX_HOLES = 10;

    private readonly List<ImageHole> _holes = [];
    private readonly Hole[] _holesBuffer = new Hole[MAX_HOLES];

    /// <summary>Follows the holes' rectangles every frame, and not only when one comes or goes.</summary>
    public bool IsAutoRefresh { get; init; }

    /// <summary>Of rectangular holes.</summary>
    public float CornerRadius { get; init; }

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<ImageHole> Holes => _holes;

    public void Show() => Node.IsActive = true;

    public void Hide() => Node.IsActive = false;

    /// <summary>A hole beyond the tenth can be pressed, but is not cut.</summary>
    public void AddHole(ImageHole hole)
    {
        if (_holes.Count < MAX_HOLES && !_holes.Contains(hole))
            _holes.Add(hole);

        Refresh();
    }

    public ImageHole AddHole(RectNode source, Vector2 sizeOffset, bool isRect) =>
        AddHoleScreenPos(source.ScreenPosition, source.Size + sizeOffset, isRect);

    public ImageHole AddHoleScreenPos(Vector2 screenPosition, Vector2 size, bool isRect)
    {
        var hole = holeTemplate.Instantiate(Node).Sized(size.X, size.Y);
        hole.IsHoleRect = isRect;
        hole.RectNode.ScreenPosition = screenPosition;
        AddHole(hole);
        return hole;
    }

    public ImageHole AddHoleWorldPos(Vector3 worldPosition, Vector2 size, bool isRect)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("A hole over the field needs a camera.");
        return AddHoleScreenPos(camera.WorldToScreen(worldPosition), size, isRect);
    }

    public void RemoveHole(ImageHole hole)
    {
        _holes.Remove(hole);
        hole.Node.Destroy();
        Refresh();
    }

    public void RemoveAll()
    {
        while (_holes is [.., var last])
            RemoveHole(last);
    }

    public void Refresh()
    {
        for (var slot = 0; slot < _holes.Count; slot++)
        {
            var hole = _holes[slot];
            _holesBuffer[slot] = hole.IsDestroyed
                ? default
                : new Hole(CalculateHoleRect(hole.RectNode), !hole.IsHoleRect, CornerRadius);
        }

        Node.Get<HoledShade>().Holes = _holesBuffer.AsMemory(0, _holes.Count);
    }

    protected override void OnUpdate()
    {
        if (IsAutoRefresh)
            Refresh();
    }

    private Rect CalculateHoleRect(RectNode hole)
    {
        var onScreen = hole.ScreenRect;
        return Rect.Between(
            RectNode.FromScreen(onScreen.Min).GetValueOrDefault(),
            RectNode.FromScreen(onScreen.Max).GetValueOrDefault());
    }
}
