using System.Runtime.InteropServices;
using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

internal sealed partial class CountClearance
{
    /// <summary>
    /// The shown counts. Most of them stand far from every shown sign, and a frame that visited each count's view
    /// objects, scattered in memory, to learn where it stands would cost a large battle dear. So a count whose troops
    /// are known is looked at only when their entity, in the world's dense arrays, stands near a sign, or when the
    /// count was moved in the last frame and may have to come back; and it is placed among the others only when its
    /// troops stand on the screen near another's.
    /// </summary>
    private sealed class Crowd
    {
        // Until its view is bound, a count is looked at in every frame.
        private readonly List<CountParts> _loose = [];
        private readonly List<Standing> _standing = [];
        private readonly Signs _signs = new();
        private readonly Meeting _meeting = new();
        private readonly Lifting _lifting = new();
        private EntityManager? _entities;
        private IDisposable? _everyFrame;

        public void Add(CountParts count)
        {
            count.Place = -1;
            _loose.Add(count);
            _everyFrame ??= MainLoop.EveryFrame(FrameStage.Last, ClearAll);
        }

        public void Remove(CountParts count)
        {
            var place = count.Place;
            if (place < 0)
            {
                _loose.Remove(count);
            }
            else
            {
                var last = _standing[^1];
                _standing[place] = last;
                last.Count.Place = place;
                _standing.RemoveAt(_standing.Count - 1);
                count.Place = -1;
            }

            if (_loose.Count + _standing.Count > 0)
                return;

            _everyFrame?.Dispose();
            _everyFrame = null;
            _entities = null;
            _lifting.Drop();
        }

        private void ClearAll()
        {
            if (Camera.Main is not { } camera)
                return;

            _signs.Gather(camera);
            for (var i = _loose.Count - 1; i >= 0; i--)
            {
                var count = _loose[i];
                var moved = Clear(count, camera, _signs);
                if (!Adopt(count, moved))
                    continue;

                _loose[i] = _loose[^1];
                _loose.RemoveAt(_loose.Count - 1);
            }

            if (_entities is not { } entities)
                return;

            _meeting.Begin(camera);
            var standing = CollectionsMarshal.AsSpan(_standing);
            for (var i = 0; i < standing.Length; i++)
            {
                ref var count = ref standing[i];

                // Troops that are gone leave no place to look from, only their count.
                if (!entities.Exists(count.Troops))
                {
                    count.IsMoved = Clear(count.Count, camera, _signs);
                    continue;
                }

                ref readonly var troops = ref entities.Read<EntityTransform>(count.Troops);
                var reach = count.Reach * MathF.Max(troops.Scale, 1);
                if (count.IsMoved || _signs.AnyNear(troops.Position, reach))
                    count.IsMoved = Clear(count.Count, camera, _signs);
                _meeting.Stand(troops.Position, reach, count.Count);
            }

            // The counts lifted in the last frame come down first, so that each is found where its troops now put it.
            _lifting.Drop();
            _meeting.Find(camera);
            _lifting.Lift(_meeting, _signs.Rects);
        }

        /// <summary>Takes the count among those whose troops are known, once its view is bound to them.</summary>
        private bool Adopt(CountParts count, bool isMoved)
        {
            if (count.View is not { Entity: { IsNull: false } troops, WorldManager.Instance: { } world })
                return false;

            _entities ??= world.Entities;
            if (_entities != world.Entities || !_entities.Has<EntityTransform>(troops))
                return false;

            count.Place = _standing.Count;
            _standing.Add(new Standing(troops, count, count.Reach, isMoved));
            return true;
        }
    }
}
