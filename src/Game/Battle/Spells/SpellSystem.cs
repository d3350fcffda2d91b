/*
 * Sets a spell up once, on creation: it resolves the config, makes an entity for each of the two
 * sides and registers one state object for each step of the cycle. Subclasses must supply the
 * active state and may replace the unavailable and available ones, while the cooldown is common to
 * all. Both sides share the state objects, so whatever differs between sides belongs in the
 * entity's components and not in a state's fields.
 */
namespace Wayhold.Game.Battle;

/// <summary>Makes one entity of a spell for each fighting side, and leads both through the spell's cycle.</summary>
[UpdateIn<SpellSystemGroup>]
public abstract class SpellSystem<TConfig, TSpellComponent>
    : StateMachineKernelSystem<SpellMachineStatus, SpellStateType, TSpellComponent>
    where TConfig : SpellConfig
    where TSpellComponent : struct, ISpellComponent
{
    protected TConfig config = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to come before the calls below: CreateSpell reads the id from it, and the factory
        // methods hand it to their states.
        config = WorldResolver.Resolve<TConfig>();
        CreateSpell(AffiliationConstantID.PlayerBlue);
        CreateSpell(AffiliationConstantID.PlayerRed);

        RegisterState(SpellStateType.Unavailable, CreateUnavailableState());
        RegisterState(SpellStateType.Available, CreateAvailableState());
        RegisterState(SpellStateType.Active, CreateActiveState());
        RegisterState(SpellStateType.Rollback, new RollbackSpellState(World, config));
    }

    protected virtual IState<SpellMachineStatus, SpellStateType> CreateUnavailableState() =>
        new UnavailableSpellState();

    protected virtual IState<SpellMachineStatus, SpellStateType> CreateAvailableState() => new AvailableSpellState();

    protected abstract ActiveSpellState<TConfig, TSpellComponent> CreateActiveState();

    private void CreateSpell(AffiliationConstantID side)
    {
        var spell = Entities.Create($"{config.Id} of {side}");
        Entities.Add(spell, new EntityIdentifier(config.Id));
        Entities.Add(spell, new EntityContextComponent { context = EntityContextType.Persistent });
        Entities.Add(spell, new AffiliationComponent(side));
        Entities.Add(spell, new AutoUpdateViewTagComponent());
        // The states share this one timer, so a state that needs it must set it on entry.
        Entities.Add(spell, new ManualTimer());
        Entities.Add(spell, new TSpellComponent());
        Entities.Add(
            spell,
            new SpellMachineStatus { Default = SpellStateType.Unavailable, Current = SpellStateType.Unavailable });
    }
}
