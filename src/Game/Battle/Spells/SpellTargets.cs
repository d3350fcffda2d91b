namespace Wayhold.Game.Battle;

/// <summary>Finds the buildings and units that spells act on.</summary>
internal static class SpellTargets
{
    /// <summary>The buildings that send units, those about to be removed included.</summary>
    public static EntityQuery SpawningBuildings(this EntityManager entities) =>
        entities.Query().With<AffiliationComponent>().With<WayNodeComponent>().With<SpawnOnLineComponent>();

    public static bool IsRivalOf(this AffiliationConstantID side, AffiliationConstantID caster) =>
        side != caster && side != AffiliationConstantID.Neutral;

    /// <summary>A random standing building of the caster's rival; the null entity when there is none.</summary>
    public static Entity PickRivalBuilding(this EntityManager entities, AffiliationConstantID caster)
    {
        var candidates = entities.SpawningBuildings().WhereDisabled<DestroyQueueComponentTag>().CopyTo([]);
        candidates.RemoveAll(building => !entities.SideOf(building).IsRivalOf(caster));
        return candidates.Count > 0 ? candidates[GameRandom.Rules.Range(0, candidates.Count)] : Entity.Null;
    }

    public static RowQuery<Row<MoveOnLineComponent>> UnitsOnWays(this EntityManager entities) =>
        entities.Query<MoveOnLineComponent>().With<AffiliationComponent>().WhereDisabled<DestroyQueueComponentTag>();

    public static void PlayEffect(this EntityManager entities, Entity building, FeedbackType effect)
    {
        // Only a view empties the queue, and a building need not have one that does.
        ref var feedback = ref entities.Get<FeedbackComponent>(building);
        if (!feedback.queue.IsFull)
            feedback.queue.Add(new Feedback(effect, isOn: true));
    }
}
