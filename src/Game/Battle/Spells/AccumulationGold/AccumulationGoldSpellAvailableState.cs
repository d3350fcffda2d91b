namespace Wayhold.Game.Battle;

/// <summary>Fills the savings box while the spell waits. What is not cast by the end of the level is lost.</summary>
public sealed class AccumulationGoldSpellAvailableState(EntityWorld world, AccumulationGoldSpellConfig config)
    : SpellState<AccumulationGoldSpellConfig, AccumulationGoldSpellComponent>(world, config)
{
    public override void OnStopRunning(EntityManager entities, Entity entity, ref SpellMachineStatus status) =>
        entities.Set(entity, new AccumulationGoldSpellComponent());

    protected override void Enter(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref AccumulationGoldSpellComponent box) =>
        entities.Set(spell, ManualTimers.Repeating(Config.Interval));

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref AccumulationGoldSpellComponent box)
    {
        if (TickTimer(entities, spell))
            box.gold += Config.Income;
    }
}
