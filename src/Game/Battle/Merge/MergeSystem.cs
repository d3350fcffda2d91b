/*
 * Works in two passes over each update's units. TakeSnapshot copies them into a list and links
 * those that share a way, side and kind; OnUpdate then follows the links, so each pair is compared
 * at most once. MergeProcess writes the result to the live components and marks the absorbed unit
 * in the snapshot.
 */
using System.Runtime.InteropServices;

namespace Wayhold.Game.Battle;

/// <summary>Joins units of one kind and side that come close to each other on a way.</summary>
[UpdateIn<UnitSimulationSystemGroup>]
public sealed class MergeSystem : EntitySystem
{
    private const int None = -1;

    private readonly List<Candidate> _units = [];
    private readonly Dictionary<Column, int> _lastOfColumn = [];

    protected override void OnCreate() => Require(Units());

    protected override void OnUpdate()
    {
        TakeSnapshot();
        // The span refers to the list's own storage, so nothing may be added to the list during
        // the loop.
        var units = CollectionsMarshal.AsSpan(_units);
        foreach (ref var earlier in units)
        {
            for (var i = earlier.NextInColumn; i != None && !earlier.IsAbsorbed; i = units[i].NextInColumn)
            {
                ref var later = ref units[i];
                // The shorter distance decides: with 1 and 2, the units must be within 1 of each
                // other.
                var reach = MathF.Min(earlier.Merge.distance, later.Merge.distance);
                if (later.IsAbsorbed || Vector3.Distance(earlier.Position, later.Position) > reach)
                    continue;

                // Powers are those of the snapshot, and on a tie the earlier unit absorbs. If the
                // earlier one is absorbed, the inner loop ends.
                if (earlier.Merge.power < later.Merge.power)
                    MergeProcess(later.Entity, ref earlier);
                else
                    MergeProcess(earlier.Entity, ref later);
            }
        }
    }

    private EntityQuery Units() => Query()
        .With<EntityTransform>()
        .With<AffiliationComponent>()
        .With<MergeComponent>()
        .With<EntityIdentifier>()
        .With<MoveOnLineComponent>()
        .WhereDisabled<DestroyQueueComponentTag>();

    // Each unit is chained to the next of its column, so that it is compared with those alone, in query order.
    private void TakeSnapshot()
    {
        _units.Clear();
        _lastOfColumn.Clear();
        foreach (var unit in Units())
        {
            var column = new Column(
                Entities.Read<MoveOnLineComponent>(unit).way, Entities.SideOf(unit), Entities.KindOf(unit));
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(_lastOfColumn, column, out var hasEarlier);
            // The span is taken anew for each unit because adding to the list can move its
            // storage.
            if (hasEarlier)
                CollectionsMarshal.AsSpan(_units)[last].NextInColumn = _units.Count;
            last = _units.Count;
            _units.Add(new Candidate(unit, Entities.PositionOf(unit), Entities.Read<MergeComponent>(unit)));
        }
    }

    private void MergeProcess(Entity major, ref Candidate minor)
    {
        // The snapshot still holds this unit, so the flag keeps it out of further merges in this
        // update.
        minor.IsAbsorbed = true;
        Entities.QueueDestruction(minor.Entity);
        Entities.Get<MergeComponent>(major).power++;

        // Health is read live, so a unit that has already absorbed another passes on the sum. A
        // major at 30 of 50 and a minor at 20 of 40 give 50 of 90.
        var troops = Entities.Read<HealthComponent>(minor.Entity);
        ref var health = ref Entities.Get<HealthComponent>(major);
        (health.value, health.max) = (health.value + troops.value, health.max + troops.max);
    }

    /// <summary>The units of one kind and side on one way.</summary>
    private readonly record struct Column(Entity Way, AffiliationConstantID Side, FixedKey Kind)
    {
        /// <summary>
        /// The kind is left out of the hash only; the record's equality still compares it, so
        /// different kinds never share a chain.
        /// </summary>
        public override int GetHashCode() => Way.Index * 4 + (int)Side;
    }

    private record struct Candidate(Entity Entity, Vector3 Position, MergeComponent Merge)
    {
        public int NextInColumn { get; set; } = None;

        public bool IsAbsorbed { get; set; }
    }
}
