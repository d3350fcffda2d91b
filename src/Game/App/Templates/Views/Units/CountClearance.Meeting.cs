using System.Runtime.InteropServices;

namespace Wayhold.Game.App;

internal sealed partial class CountClearance
{
    /// <summary>
    /// Finds the counts that meet on the screen. The troops of each count are placed on the screen from the world's
    /// dense arrays, with the camera's view taken once for the frame; those off the screen are left, and only the
    /// count of troops that stand near another's is placed on the screen itself, from its view objects.
    /// </summary>
    private sealed class Meeting
    {
        // Around the troops of each count on the screen, as far as their count may stand from them.
        private readonly LookedList<(Rect Reach, CountParts Count)> _near = new();
        private readonly ScreenCells _cells = new();

        // The counts that meet, placed on the screen, each with its place in the counts.
        private readonly List<(Rect Rect, int Place)> _met = [];
        private readonly List<CountParts> _counts = [];

        private Matrix4x4 _view;
        private bool _isFlat;
        private float _nearest;

        // Screen pixels to a world unit across the view, at any depth for a flat camera and else a unit ahead of it.
        private float _perUnit;

        // The widest of the troops' reaches on the screen.
        private float _widest;

        public Span<(Rect Rect, int Place)> Met => CollectionsMarshal.AsSpan(_met);

        /// <summary>The counts that meet, at the places that <see cref="Met"/> gives.</summary>
        public IReadOnlyList<CountParts> Counts => _counts;

        public void Begin(Camera camera)
        {
            _near.Clear();
            _widest = 0;
            (_view, _isFlat, _nearest) = (camera.View, camera.IsOrthographic, camera.Near);
            var ahead = camera.Node.Position + camera.Node.Forward;
            _perUnit = Vector2.Distance(camera.WorldToScreen(ahead + camera.Node.Right), camera.WorldToScreen(ahead));
        }

        /// <summary>Takes the count of troops that stand at the place, if it may show on the screen.</summary>
        public void Stand(Vector3 troops, float reach, CountParts count)
        {
            var seen = Vector3.Transform(troops, _view);
            if (!_isFlat && seen.Z < _nearest)
                return;

            var perUnit = _isFlat ? _perUnit : _perUnit / seen.Z;
            var around = Rect.Around(
                Viewport.Size / 2 + new Vector2(seen.X, seen.Y) * perUnit, new Vector2(2 * reach * perUnit));
            if (!Viewport.Bounds.Overlaps(around))
                return;

            _near.Add((around, count));
            _widest = MathF.Max(_widest, around.Width);
        }

        /// <summary>Places on the screen each count whose troops stand near enough to another's to meet it.</summary>
        public void Find(Camera camera)
        {
            _met.Clear();
            _counts.Clear();
            var near = _near;
            _cells.Begin(new Vector2(_widest), near.Count);
            for (var i = 0; i < near.Count; i++)
            {
                var (reach, count) = near[i];
                foreach (var other in _cells.Near(reach))
                {
                    var (otherReach, otherCount) = near[other];
                    if (!otherReach.Overlaps(reach))
                        continue;

                    Meet(otherCount, camera);
                    Meet(count, camera);
                }

                _cells.Add(i, reach.Min);
            }

            foreach (var count in _counts)
                count.IsMet = false;
        }

        /// <summary>
        /// Takes the count among those placed on the screen. A count that meets several others is taken once: placing
        /// it reads its plate on the screen, which costs, and a second entry would lift the same count twice.
        /// </summary>
        private void Meet(CountParts count, Camera camera)
        {
            if (count.IsMet || ShownAt(count, camera) is not { } rect)
                return;

            count.IsMet = true;
            _met.Add((rect, _counts.Count));
            _counts.Add(count);
        }
    }
}
