using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Where a building's sign shows on the screen, which no troop count may cover.</summary>
internal sealed class SignArea : NodeComponent
{
    private static readonly HostLocal<List<SignArea>> Shown = new(() => []);

    private FieldMark[] _marks = [];
    private (int Frame, Rect Rect) _seen = (-1, default);

    /// <summary>A list, so that going through it every frame allocates nothing.</summary>
    public static List<SignArea> All => Shown.Value;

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
        return _seen.Rect;
    }

    protected override void OnWake() => _marks = [.. Node.FindAllBelow<FieldMark>()];

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
