namespace Wayhold.Game.Battle;

/// <summary>The state in which a spell takes effect. Entering it announces the cast.</summary>
public abstract class ActiveSpellState<TConfig, TData>(EntityWorld world, TConfig config)
    : SpellState<TConfig, TData>(world, config)
    where TConfig : SpellConfig
    where TData : struct, IComponent
{
    private readonly EventBus _eventBus = WorldResolver.Resolve<EventBus>();
    private readonly ActiveSpellSignal _activeSpellSignal = new();
    private readonly SpellLandedSignal _landedSignal = new();

    /// <summary>
    /// Most effects take place in the update of the cast; one that comes later calls <see cref="Land"/>.
    /// </summary>
    protected virtual bool LandsOnEntry => true;

    protected override void Enter(EntityManager entities, Entity spell, ref SpellMachineStatus status, ref TData data)
    {
        _activeSpellSignal.Owner = entities.SideOf(spell);
        _activeSpellSignal.Id = Config.Id;
        _eventBus.Publish(_activeSpellSignal);
        if (LandsOnEntry)
            Land(entities, spell);
    }

    protected void Land(EntityManager entities, Entity spell)
    {
        _landedSignal.Owner = entities.SideOf(spell);
        _landedSignal.Id = Config.Id;
        _eventBus.Publish(_landedSignal);
    }
}
