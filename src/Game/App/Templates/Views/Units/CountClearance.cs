using System.Runtime.InteropServices;
using Wayhold.Engine.Entities;
using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// Lifts a troop count over a building's sign, or drops it under, whichever is nearer, so that both stay readable
/// while the troops walk past or up to the building.
/// </summary>
/// <param name="reach">How far, at most, the count's middle and edges stand from where its troops stand.</param>
internal sealed class CountClearance(FieldPlate plate, FieldLabel number, float reach) : NodeComponent
{
    /// <summary>In screen pixels.</summary>
    private const float Gap = 4;

    // A count that lands on another sign is moved on at most twice more, and then left.
    private const int Tries = 3;

    private static readonly HostLocal<Crowd> Shown = new(() => new Crowd());

    private readonly float _reach = reach;
    private EntityView? _view;

    // Where the count is in its crowd's list of counts whose troops are known, or -1 while they are not.
    private int _place = -1;

    // Its rise off a sign and off the counts that it meets, in the offset's world units.
    private float _aside, _lift;

    // Whether the count is among those that the crowd places on the screen in this frame.
    private bool _isMet;

    protected override void OnWake() => _view = Node.FindAbove<EntityView>();

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    /// <summary>Once the views have moved to where the troops now stand. Whether the count was moved.</summary>
    private bool Clear(Camera camera, Signs signs)
    {
        (_aside, _lift) = (0, 0);
        Place();
        if (!plate.IsRunning || !signs.AnyNear(plate))
            return false;

        // Off the screen there is nothing to read.
        var rect = plate.ScreenRect(camera);
        if (!Viewport.Bounds.Overlaps(rect))
            return false;

        var shift = 0f;
        for (var tries = 0; tries < Tries; tries++)
        {
            var moved = signs.Clear(rect with { Y = rect.Y + shift });
            if (moved == 0)
                break;

            shift += moved;
        }

        _aside = ToOffset(shift, rect);
        Place();
        return shift != 0;
    }

    private Rect? ShownAt(Camera camera) => plate.IsRunning ? plate.ScreenRect(camera) : null;

    private void Place() => plate.Offset = number.Offset = new Vector2(0, _aside + _lift);

    /// <summary>A rise on the screen, in pixels, as the count's offset.</summary>
    private float ToOffset(float pixels, Rect rect)
    {
        // The offset is in world units, which the parent's scale stretches.
        var pixelsPerUnit = rect.Height / MathF.Max(plate.WorldExtent.Y, 0.001f);
        var scale = MathF.Max(plate.Node.Parent!.WorldScale.Y, 0.001f);
        return pixels / pixelsPerUnit / scale;
    }

    /// <summary>
    /// The shown counts. Most of them stand far from every shown sign, and a frame that visited each count's view
    /// objects, scattered in memory, to learn where it stands would cost a large battle dear. So a count whose troops
    /// are known is looked at only when their entity, in the world's dense arrays, stands near a sign, or when the
    /// count was moved in the last frame and may have to come back.
    /// </summary>
    private sealed class Crowd
    {
        // Until its view is bound, a count is looked at in every frame.
        private readonly List<CountClearance> _loose = [];
        private readonly List<Standing> _standing = [];
        private readonly Signs _signs = new();

        // Where the troops of each count stand on the screen, and how far from them their count may stand.
        private readonly List<(Vector2 At, float Reach, CountClearance Count)> _near = [];

        // The counts placed on the screen in this frame, each with its place in the lifted ones.
        private readonly List<(Rect Rect, int Place)> _met = [];
        private readonly List<CountClearance> _lifted = [];
        private float[] _lifts = [];
        private EntityManager? _entities;
        private IDisposable? _everyFrame;

        public void Add(CountClearance count)
        {
            count._place = -1;
            _loose.Add(count);
            _everyFrame ??= MainLoop.EveryFrame(FrameStage.Last, ClearAll);
        }

        public void Remove(CountClearance count)
        {
            if (count._place < 0)
            {
                _loose.Remove(count);
            }
            else
            {
                var last = _standing[^1];
                _standing[count._place] = last;
                last.Count._place = count._place;
                _standing.RemoveAt(_standing.Count - 1);
                count._place = -1;
            }

            if (_loose.Count + _standing.Count > 0)
                return;

            _everyFrame?.Dispose();
            _everyFrame = null;
            _entities = null;
            _lifted.Clear();
        }

        private void ClearAll()
        {
            if (Camera.Main is not { } camera)
                return;

            _signs.Gather(camera);
            for (var i = _loose.Count - 1; i >= 0; i--)
            {
                var count = _loose[i];
                var moved = count.Clear(camera, _signs);
                if (!Adopt(count, moved))
                    continue;

                _loose[i] = _loose[^1];
                _loose.RemoveAt(_loose.Count - 1);
            }

            if (_entities is not { } entities)
                return;

            var standing = CollectionsMarshal.AsSpan(_standing);
            for (var i = 0; i < standing.Length; i++)
            {
                ref var count = ref standing[i];

                // Troops that are gone leave no place to look from, only their count.
                if (!entities.Exists(count.Troops))
                {
                    count.IsMoved = count.Count.Clear(camera, _signs);
                    continue;
                }

                ref readonly var troops = ref entities.Read<EntityTransform>(count.Troops);
                if (count.IsMoved || _signs.AnyNear(troops.Position, count.Reach * MathF.Max(troops.Scale, 1)))
                    count.IsMoved = count.Count.Clear(camera, _signs);
            }

            Part(camera, entities);
        }

        /// <summary>
        /// Lifts the counts that would touch one another. Only those whose troops stand near enough, as the camera
        /// sees them from the world's dense arrays, are placed on the screen.
        /// </summary>
        private void Part(Camera camera, EntityManager entities)
        {
            foreach (var count in _lifted)
            {
                count._lift = 0;
                count.Place();
            }

            _lifted.Clear();
            _near.Clear();
            var (right, farthest) = (camera.Node.Right, 0f);
            foreach (ref readonly var count in CollectionsMarshal.AsSpan(_standing))
            {
                if (!entities.Exists(count.Troops))
                    continue;

                ref readonly var troops = ref entities.Read<EntityTransform>(count.Troops);
                var at = camera.WorldToScreen(troops.Position);
                var reach = count.Reach * MathF.Max(troops.Scale, 1);
                reach = Vector2.Distance(camera.WorldToScreen(troops.Position + right * reach), at);
                _near.Add((at, reach, count.Count));
                farthest = MathF.Max(farthest, reach);
            }

            _near.Sort(static (a, b) => a.At.X.CompareTo(b.At.X));
            _met.Clear();
            var near = CollectionsMarshal.AsSpan(_near);
            for (var i = 0; i < near.Length; i++)
            {
                for (var j = i + 1; j < near.Length && near[j].At.X - near[i].At.X < near[i].Reach + farthest; j++)
                {
                    var gap = Vector2.Abs(near[j].At - near[i].At);
                    if (MathF.Max(gap.X, gap.Y) < near[i].Reach + near[j].Reach)
                    {
                        Meet(near[i].Count, camera);
                        Meet(near[j].Count, camera);
                    }
                }
            }

            if (_met.Count < 2)
            {
                foreach (var count in _lifted)
                    count._isMet = false;
                _lifted.Clear();
                return;
            }

            if (_lifts.Length < _met.Count)
                _lifts = new float[_met.Count * 2];
            MeetingCounts.Lift(CollectionsMarshal.AsSpan(_met), _signs.Rects, _lifts);
            for (var i = 0; i < _met.Count; i++)
            {
                if (_lifts[i] == 0)
                    continue;

                var (rect, count) = (_met[i].Rect, _lifted[_met[i].Place]);
                count._lift = count.ToOffset(_lifts[i], rect);
                count.Place();
            }

            foreach (var count in _lifted)
                count._isMet = false;
            _lifted.RemoveAll(static count => count._lift == 0);
        }

        /// <summary>Takes the count among those placed on the screen, once.</summary>
        private void Meet(CountClearance count, Camera camera)
        {
            if (count._isMet || count.ShownAt(camera) is not { } rect)
                return;

            count._isMet = true;
            _met.Add((rect, _lifted.Count));
            _lifted.Add(count);
        }

        /// <summary>Takes the count among those whose troops are known, once its view is bound to them.</summary>
        private bool Adopt(CountClearance count, bool isMoved)
        {
            if (count._view is not { Entity: { IsNull: false } troops, WorldManager.Instance: { } world })
                return false;

            _entities ??= world.Entities;
            if (_entities != world.Entities || !_entities.Has<EntityTransform>(troops))
                return false;

            count._place = _standing.Count;
            _standing.Add(new Standing(troops, count, count._reach, isMoved));
            return true;
        }
    }

    /// <summary>A count, the entity of its troops, how far from them it may stand, and whether it was moved.</summary>
    private record struct Standing(Entity Troops, CountClearance Count, float Reach, bool IsMoved);

    /// <summary>
    /// The signs' rectangles of this frame, from left to right, so that a count looks only at its neighbours.
    /// </summary>
    private sealed class Signs
    {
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
        /// How far up, or down, a count must move on the screen to leave the first sign that it covers.
        /// </summary>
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
