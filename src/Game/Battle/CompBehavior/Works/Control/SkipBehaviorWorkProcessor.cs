/*
 * Returns Complete on its first run, so the selected state ends without touching the field.
 */
namespace Wayhold.Game.Battle;

/// <summary>Completes at once.</summary>
public sealed class SkipBehaviorWorkProcessor : BehaviorWorkProcessor<SkipBehaviorWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, SkipBehaviorWork work) =>
        Status.Complete;
}
