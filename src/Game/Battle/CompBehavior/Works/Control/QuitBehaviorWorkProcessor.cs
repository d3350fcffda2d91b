/*
 * Returns Complete on its first run without reading the work, so its state ends at once.
 */
namespace Wayhold.Game.Battle;

/// <summary>Completes at once.</summary>
public sealed class QuitBehaviorWorkProcessor : BehaviorWorkProcessor<QuitBehaviorWork>
{
    public override Status Execute(
        EntityManager entities, BehaviorState state, AffiliationConstantID owner, QuitBehaviorWork work) =>
        Status.Complete;
}
