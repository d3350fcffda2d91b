using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Where a building's sign shows on the screen, which no troop count may cover.</summary>
internal sealed class SignArea : NodeComponent
{
    private static readonly HostLocal<List<SignArea>> Shown = new(() => []);

    private FieldMark[] _marks = [];
    private (int Frame, Rect Rect) _seen = (-1, default);

    // The farthest that its marks have yet been seen to reach from its middle, in the world; none until they show.
    private float _reach;

    /// <summary>A list, so that going through it every frame allocates nothing.</summary>
    public static List<SignArea> All => Shown.Value;

    /// <summary>
    /// Whether its marks may show on the screen. Only a sign whose middle stands farther off the screen than twice
    /// its marks' farthest reach is sure not to, and need not be asked where each of them is.
    /// </summary>
    public bool MayShow(Camera camera, Vector3 right)
    {
        if (_reach <= 0)
            return true;

        var (onScreen, pixelsPerUnit) = Middle(camera, right);
        return Viewport.Bounds.Grown(2 * _reach * pixelsPerUnit).Contains(onScreen);
    }

    /// <summary>The screen rectangle around all its shown marks, worked out once a frame.</summary>
    public Rect ScreenRect(Camera camera)
    {
        if (_seen.Frame == Time.Frame)
            return _seen.Rect;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mark in _marks)
        {
            if (!mark.IsRunning)
                continue;

            var rect = mark.ScreenRect(camera);
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        _seen = (Time.Frame, min.X <= max.X ? Rect.Between(min, max) : default);
        if (min.X <= max.X)
        {
            var (onScreen, pixelsPerUnit) = Middle(camera, camera.Node.Right);
            var farthest = Vector2.Max(Vector2.Abs(min - onScreen), Vector2.Abs(max - onScreen)).Length();
            _reach = MathF.Max(_reach, farthest / MathF.Max(pixelsPerUnit, 0.001f));
        }

        return _seen.Rect;
    }

    protected override void OnWake() => _marks = [.. Node.FindAllBelow<FieldMark>()];

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    private (Vector2 OnScreen, float PixelsPerUnit) Middle(Camera camera, Vector3 right)
    {
        var centre = Node.Position;
        var onScreen = camera.WorldToScreen(centre);
        return (onScreen, Vector2.Distance(camera.WorldToScreen(centre + right), onScreen));
    }
}
