using System.Runtime.InteropServices;
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

internal sealed partial class CountClearance
{
    /// <summary>
    /// The signs' rectangles of this frame, from left to right, so that a count looks only at its neighbours.
    /// </summary>
    private sealed class Signs
    {
        // In screen pixels.
        private const float Hair = 0.01f;

        private static readonly Comparison<Rect> LeftToRight = static (a, b) => a.X.CompareTo(b.X);

        private readonly List<Rect> _rects = [];
        private readonly List<(Vector2 Centre, float Reach)> _seen = [];
        private float _widest;
        private Vector3 _right, _up;

        // Around all the shown signs' reaches, across the camera's view.
        private Vector2 _min, _max;

        public ReadOnlySpan<Rect> Rects => CollectionsMarshal.AsSpan(_rects);

        public void Gather(Camera camera)
        {
            _widest = 0;
            _rects.Clear();
            _seen.Clear();
            (_min, _max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            (_right, _up) = (camera.Node.Right, camera.Node.Up);
            var signs = SignArea.All;
            for (var i = 0; i < signs.Count; i++)
            {
                if (!signs[i].MayShow(camera, _right))
                    continue;

                var rect = signs[i].ScreenRect(camera).Grown(Gap);
                if (rect.Width <= 2 * Gap || !Viewport.Bounds.Overlaps(rect))
                    continue;

                _rects.Add(rect);
                _widest = MathF.Max(_widest, rect.Width);
                var seen = Across(signs[i], camera, rect);
                _seen.Add(seen);
                (_min, _max) = (Vector2.Min(_min, seen.Centre - new Vector2(seen.Reach)),
                    Vector2.Max(_max, seen.Centre + new Vector2(seen.Reach)));
            }

            _rects.Sort(LeftToRight);
        }

        /// <summary>
        /// Whether the count stands near enough to a shown sign, across the camera's view, that the two might meet
        /// on the screen: most counts do not, and need not be placed on the screen at all.
        /// </summary>
        public bool AnyNear(FieldPlate plate) =>
            AnyNear(plate.CentreFor(_right, _up), plate.WorldExtent.Length());

        /// <summary>Whether something within this reach of the place might meet a shown sign on the screen.</summary>
        public bool AnyNear(Vector3 place, float reach)
        {
            var at = new Vector2(Vector3.Dot(place, _right), Vector3.Dot(place, _up));
            var outside = Vector2.Max(at - _max, _min - at);
            if (MathF.Max(outside.X, outside.Y) >= reach)
                return false;

            for (var i = 0; i < _seen.Count; i++)
            {
                CountLooks.Step();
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

        /// <summary>
        /// How far up, or down, a count must move on the screen to cover no sign: the nearest height, over or under a
        /// sign in its column, where it is clear of them all. Two signs that stand close, one higher beside the other,
        /// may leave no room between them, and a count moved off one and then the other would only come back.
        /// </summary>
        public float Clear(Rect count)
        {
            var first = FirstFrom(count.X - _widest);
            if (!AnyMet(count, first))
                return 0;

            var nearest = float.MaxValue;
            for (var i = first; i < _rects.Count && _rects[i].X < count.Max.X; i++)
            {
                CountLooks.Step();
                var area = _rects[i];
                if (area.Max.X <= count.X)
                    continue;

                foreach (var shift in (ReadOnlySpan<float>)[area.Max.Y - count.Y, area.Y - count.Max.Y])
                {
                    if (MathF.Abs(shift) < MathF.Abs(nearest) && !AnyMet(count with { Y = count.Y + shift }, first))
                        nearest = shift;
                }
            }

            // Over the highest sign in its column the count is always clear, so one height was found.
            return nearest;
        }

        /// <summary>Whether the count covers a sign, from the sign at this place on.</summary>
        private bool AnyMet(Rect count, int first)
        {
            // A count set on a sign's edge may, by rounding, reach a hair into it, which does not show.
            var inner = count with { Y = count.Y + Hair, Height = count.Height - 2 * Hair };
            for (var i = first; i < _rects.Count && _rects[i].X < inner.Max.X; i++)
            {
                CountLooks.Step();
                if (_rects[i].Overlaps(inner))
                    return true;
            }

            return false;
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
