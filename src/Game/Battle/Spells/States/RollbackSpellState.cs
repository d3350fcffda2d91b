/*
 * Times the cooldown and then goes to Unavailable, not straight to Available, so that a spell with
 * a condition, such as the fireball, has it checked again after each cast.
 */
namespace Wayhold.Game.Battle;

/// <summary>The cooldown after a cast.</summary>
public sealed class RollbackSpellState(EntityWorld world, SpellConfig config)
    : SpellState<SpellConfig, ManualTimer>(world, config)
{
    protected override void Enter(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref ManualTimer timer) =>
        timer = ManualTimers.Repeating(Config.Rollback);

    protected override void Run(
        EntityManager entities, Entity spell, ref SpellMachineStatus status, ref ManualTimer timer)
    {
        if (timer.Tick(DeltaTime))
            status.Next = SpellStateType.Unavailable;
    }
}
