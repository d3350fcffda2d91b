namespace Wayhold.Game.Battle;

/// <summary>Lets a spell that has no condition become available after one update.</summary>
public sealed class UnavailableSpellState : State<SpellMachineStatus, SpellStateType>
{
    public override void Run(EntityManager entities, Entity entity, ref SpellMachineStatus status) =>
        status.Next = SpellStateType.Available;
}
