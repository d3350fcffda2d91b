/*
 * Counts the rival's buildings at intervals, not in every frame, and makes the spell available at
 * the first count that reaches the threshold. Its data is the spell's own timer, set on entry and
 * advanced by each run.
 */
namespace Wayhold.Game.Battle;

/// <summary>Holds the fireball back until the other side owns enough buildings.</summary>
public sealed class DestroyBuildingSpellUnavailableState(EntityWorld world, DestroyBuildingSpellConfig config)
    : SpellState<DestroyBuildingSpellConfig, ManualTimer>(world, config)
{
    protected override void Enter(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref ManualTimer timer) =>
        timer = ManualTimers.RepeatingFromNow(Config.CheckTimer);

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref ManualTimer timer)
    {
        if (timer.Tick(DeltaTime) && HasEnoughTargets(entities, entities.SideOf(spell)))
            status.Next = SpellStateType.Available;
    }

    private bool HasEnoughTargets(EntityManager entities, AffiliationConstantID caster)
    {
        var count = 0;
        foreach (var building in entities.SpawningBuildings())
        {
            // Neutral buildings do not count. With a threshold of 2, the second rival building
            // ends the search; a threshold of 0 still needs one.
            if (entities.SideOf(building).IsRivalOf(caster) && ++count >= Config.AmountBuildingsForAvailable)
                return true;
        }

        return false;
    }
}
