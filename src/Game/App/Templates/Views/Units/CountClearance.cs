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

    // A count that lands on another sign is moved on at most twice more, and then left.
    private const int Tries = 3;

    private static readonly HostLocal<Crowd> Shown = new(() => new Crowd());

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    /// <summary>Once the views have moved to where the troops now stand.</summary>
    private void Clear(Camera camera, Signs signs)
    {
        plate.Offset = number.Offset = Vector2.Zero;
        if (!plate.IsRunning || !signs.AnyNear(plate))
            return;

        // Off the screen there is nothing to read.
        var rect = plate.ScreenRect(camera);
        if (!Viewport.Bounds.Overlaps(rect))
            return;

        var shift = 0f;
        for (var tries = 0; tries < Tries; tries++)
        {
            var moved = signs.Clear(rect with { Y = rect.Y + shift });
            if (moved == 0)
                break;

            shift += moved;
        }

        // The offset is in world units, which the parent's scale stretches.
        var pixelsPerUnit = rect.Height / MathF.Max(plate.WorldExtent.Y, 0.001f);
        var scale = MathF.Max(plate.Node.Parent!.WorldScale.Y, 0.001f);
        plate.Offset = number.Offset = new Vector2(0, shift / pixelsPerUnit / scale);
    }

    private sealed class Crowd
    {
        private readonly List<CountClearance> _counts = [];
        private readonly Signs _signs = new();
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
            if (Camera.Main is not { } camera)
                return;

            _signs.Gather(camera);
            for (var i = 0; i < _counts.Count; i++)
                _counts[i].Clear(camera, _signs);
        }
    }

    /// <summary>The signs' rectangles of this frame, from left to right, so that a count looks only at its neighbours.</summary>
    private sealed class Signs
    {
        private static readonly Comparison<Rect> LeftToRight = static (a, b) => a.X.CompareTo(b.X);

        private readonly List<Rect> _rects = [];
        private readonly List<(Vector2 Centre, float Reach)> _seen = [];
        private float _widest;
        private Vector3 _right, _up;

        public void Gather(Camera camera)
        {
            _widest = 0;
            _rects.Clear();
            _seen.Clear();
            (_right, _up) = (camera.Node.Right, camera.Node.Up);
            var signs = SignArea.All;
            for (var i = 0; i < signs.Count; i++)
            {
                var rect = signs[i].ScreenRect(camera).Grown(Gap);
                if (rect.Width <= 2 * Gap || !Viewport.Bounds.Overlaps(rect))
                    continue;

                _rects.Add(rect);
                _widest = MathF.Max(_widest, rect.Width);
                _seen.Add(Across(signs[i], camera, rect));
            }

            _rects.Sort(LeftToRight);
        }

        /// <summary>
        /// Whether the count stands near enough to a shown sign, across the camera's view, that the two might meet
        /// on the screen: most counts do not, and need not be placed on the screen at all.
        /// </summary>
        public bool AnyNear(FieldPlate plate)
        {
            var centre = plate.CentreFor(_right, _up);
            var (at, reach) = (new Vector2(Vector3.Dot(centre, _right), Vector3.Dot(centre, _up)), plate.WorldExtent.Length());
            for (var i = 0; i < _seen.Count; i++)
            {
                var gap = Vector2.Abs(_seen[i].Centre - at);
                if (MathF.Max(gap.X, gap.Y) < _seen[i].Reach + reach)
                    return true;
            }

            return false;
        }

        // Where the sign stands across the camera's view, and how far round it, in the world, a count may cover it;
        // twice over, since the camera's perspective makes nearer things larger.
        private (Vector2 Centre, float Reach) Across(SignArea sign, Camera camera, Rect rect)
        {
            var centre = sign.Node.Position;
            var pixelsPerUnit = Vector2.Distance(camera.WorldToScreen(centre + _right), camera.WorldToScreen(centre));
            var reach = 2 * (rect.Size.Length() + Vector2.Distance(rect.Center, camera.WorldToScreen(centre)))
                / MathF.Max(pixelsPerUnit, 0.001f);
            return (new Vector2(Vector3.Dot(centre, _right), Vector3.Dot(centre, _up)), reach);
        }

        /// <summary>How far up, or down, a count must move on the screen to leave the first sign that it covers.</summary>
        public float Clear(Rect count)
        {
            for (var i = FirstFrom(count.X - _widest); i < _rects.Count && _rects[i].X < count.Max.X; i++)
            {
                var area = _rects[i];
                if (!area.Overlaps(count))
                    continue;

                var (over, under) = (area.Max.Y - count.Y, area.Y - count.Max.Y);
                return over < -under ? over : under;
            }

            return 0;
        }

        private int FirstFrom(float x)
        {
            var (low, high) = (0, _rects.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (_rects[middle].X < x)
                    low = middle + 1;
                else
                    high = middle;
            }

            return low;
        }
    }
}
