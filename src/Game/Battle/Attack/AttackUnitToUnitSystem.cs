/*
 * Runs the fight of each unit that is not queued for destruction. A unit without a living target
 * looks along a ray for an enemy, walks on if there is none and stands still if there is. It then
 * waits out two timers before each blow, and a blow that fells the target sets it walking again.
 * Each unit fights for itself, so two that meet each find the other with their own ray.
 */
namespace Wayhold.Game.Battle;

/// <summary>Stops units that meet an enemy head-on, and has them strike until one falls.</summary>
[UpdateIn<UnitSimulationSystemGroup>]
public sealed class AttackUnitToUnitSystem : EntitySystem
{
    // The cosine of one degree.
    private const float FacingTolerance = 0.9998477f;
    private const float RayLead = 0.5f;

    /// <summary>
    /// Reused for every ray, so one search considers at most five hits.
    /// </summary>
    private readonly RayHit[] _hits = new RayHit[5];
    private readonly BattleCues _cues = WorldResolver.Resolve<BattleCues>();

    protected override void OnCreate() => Require<AttackComponent>();

    protected override void OnUpdate()
    {
        var units = Query<AttackComponent, MoveOnLineComponent>()
            .With<DamageComponent>()
            .With<HealthComponent>()
            .With<AffiliationComponent>()
            .With<EntityIdentifier>()
            .With<EntityTransform>()
            .WhereDisabled<DestroyQueueComponentTag>();
        foreach (var unit in units)
            Fight(unit.Entity, ref unit.First, ref unit.Second);
    }

    private void Fight(Entity unit, ref AttackComponent attack, ref MoveOnLineComponent move)
    {
        // A target is kept for as long as it lives, whichever way it faces.
        if (!Entities.IsAlive(attack.target))
        {
            move.isCanMove = !TrySearchTarget(unit, ref attack, move.way);
            if (move.isCanMove)
                return;
            // A new target starts with a fresh rollback timer, so no wait left over from the last
            // one delays the first blow.
            attack.rollbackTimer = ManualTimers.RepeatingFromNow(attack.rollback);
        }

        // The order matters. The rollback timer ticks only in updates where the attack timer is
        // already complete, so the two waits follow each other instead of overlapping.
        if (!IsAttackComplete(ref attack) || !IsRollbackComplete(ref attack))
            return;

        // AttackComponentView takes a reset timer as the sign of a blow and drops its effect then.
        attack.attackTimer.Reset();
        _cues.Raise(BattleCue.UnitStruck, Entities.SideOf(unit));
        if (!Entities.Get<HealthComponent>(attack.target).Damage(BlowOf(unit, attack.target), out _))
            return;

        // Clearing the target lets the unit walk at once. It looks for the next enemy in the
        // following update.
        Entities.QueueDestruction(attack.target);
        (attack.target, move.isCanMove) = (Entity.Null, true);
    }

    private bool IsAttackComplete(ref AttackComponent attack) => attack.attackTimer.Tick(DeltaTime);

    private bool IsRollbackComplete(ref AttackComponent attack) => attack.rollbackTimer.Tick(DeltaTime);

    /// <summary>
    /// The blow grows with the striker's remaining troops, so a unit weakens as it is hurt. The
    /// target's factor for the striker's kind scales it, and the fraction is dropped: a factor of
    /// 0.5 on 5 gives 2.
    /// </summary>
    private int BlowOf(Entity striker, Entity target)
    {
        var resistances = Entities.Read<DamageResistanceSharedComponent>(target);
        var share = resistances.GetResistanceFactor(Entities.KindOf(striker));
        var troops = Entities.Read<HealthComponent>(striker).value;
        return (int)(share * (Entities.Read<DamageComponent>(striker).unitDamage * troops));
    }

    private bool TrySearchTarget(Entity unit, ref AttackComponent attack, Entity way)
    {
        ref readonly var transform = ref Entities.Read<EntityTransform>(unit);
        var forward = transform.Forward;
        var origin = transform.Position + Float3.Up + forward * RayLead;
        var hits = _hits.AsSpan(0, Casts.Ray(origin, forward, attack.range, LayerSet.Of(attack.layer), _hits));

        // Forgets the dead target first, so that a search without a find leaves none.
        attack.target = Entity.Null;
        foreach (var hit in hits)
        {
            var candidate = hit.Collider.GetEntity();
            // Such a hit is passed over and does not end the search, even for a unit whose ray
            // stops at friends.
            if (!IsTargetAvailable(candidate, unit) || IsOnAnotherWay(candidate, way))
                continue;

            var isEnemy = Entities.SideOf(candidate) != Entities.SideOf(unit);
            if (isEnemy)
                attack.target = candidate;
            // The first enemy ends the search. So does a friend, unless the ray penetrates.
            if (isEnemy || !attack.isPenetrating)
                break;
        }

        // Empties the used slots, so the buffer does not keep hold of colliders between searches.
        hits.Clear();
        return attack.IsHasTarget();
    }

    private bool IsTargetAvailable(Entity candidate, Entity observer) =>
        Entities.IsAlive(candidate) && AreFacingEachOther(candidate, observer);

    /// <summary>
    /// Both must look at each other to within a degree. A unit walking ahead in the same direction
    /// looks away, so it is neither a target nor an obstacle to the ray.
    /// </summary>
    private bool AreFacingEachOther(Entity first, Entity second)
    {
        ref readonly var one = ref Entities.Read<EntityTransform>(first);
        ref readonly var other = ref Entities.Read<EntityTransform>(second);
        return IsLookingAt(one, other.Position) && IsLookingAt(other, one.Position);
    }

    private static bool IsLookingAt(in EntityTransform observer, Vector3 point) =>
        Vector3.Dot(Vector3.Normalize(point - observer.Position), Vector3.Normalize(observer.Forward))
        >= FacingTolerance;

    // A unit whose way has been erased belongs to none, and fights whoever it meets.
    private bool IsOnAnotherWay(Entity candidate, Entity way)
    {
        var candidateWay = Entities.Read<MoveOnLineComponent>(candidate).way;
        return candidateWay != way && Entities.Exists(candidateWay) && Entities.Exists(way);
    }
}
