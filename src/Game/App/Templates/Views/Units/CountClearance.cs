using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>
/// Lifts a troop count over a building's sign, or drops it under, whichever is nearer, so that both stay readable
/// while the troops walk past or up to the building.
/// </summary>
internal sealed class CountClearance(FieldPlate plate, FieldLabel number) : NodeComponent
{
    /// <summary>In screen pixels.</summary>
    private const float Gap = 4;

    // A count that lands on a second sign is moved on once more, and then left.
    private const int Tries = 3;

    private static readonly HostLocal<Crowd> Shown = new(() => new Crowd());

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    /// <summary>Once the views have moved to where the troops now stand.</summary>
    private void Clear()
    {
        plate.Offset = number.Offset = Vector2.Zero;
        if (Camera.Main is not { } camera || !plate.IsRunning)
            return;

        var rect = plate.ScreenRect(camera);
        var shift = 0f;
        for (var tries = 0; tries < Tries; tries++)
        {
            var moved = Clear(rect with { Y = rect.Y + shift }, camera);
            if (moved == 0)
                break;

            shift += moved;
        }

        // The offset is in world units, which the parent's scale stretches.
        var pixelsPerUnit = rect.Height / MathF.Max(plate.WorldExtent.Y, 0.001f);
        var scale = MathF.Max(plate.Node.Parent!.WorldScale.Y, 0.001f);
        plate.Offset = number.Offset = new Vector2(0, shift / pixelsPerUnit / scale);
    }

    /// <summary>How far up, or down, a count must move on the screen to leave the first sign that it covers.</summary>
    private static float Clear(Rect count, Camera camera)
    {
        foreach (var sign in SignArea.All)
        {
            var area = sign.ScreenRect(camera);
            if (!area.Grown(Gap).Overlaps(count))
                continue;

            var (over, under) = (area.Max.Y + Gap - count.Y, area.Y - Gap - count.Max.Y);
            return over < -under ? over : under;
        }

        return 0;
    }

    private sealed class Crowd
    {
        private readonly List<CountClearance> _counts = [];
        private IDisposable? _everyFrame;

        public void Add(CountClearance count)
        {
            _counts.Add(count);
            _everyFrame ??= MainLoop.EveryFrame(FrameStage.Last, ClearAll);
        }

        public void Remove(CountClearance count)
        {
            _counts.Remove(count);
            if (_counts.Count > 0)
                return;

            _everyFrame?.Dispose();
            _everyFrame = null;
        }

        private void ClearAll()
        {
            for (var i = 0; i < _counts.Count; i++)
                _counts[i].Clear();
        }
    }
}
