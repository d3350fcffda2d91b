namespace Wayhold.Game.Screens;

/// <summary>Base of the views that describe one kind of spell from its configuration.</summary>
public abstract class SpellDescriptionView<TConfig, TComponent>
    : EntityComponentViewUnmanaged<TComponent>, ISpellDescriptionArg
    where TConfig : SpellConfig
    where TComponent : struct, ISpellComponent, IEquatable<TComponent>
{
    public int Order { get; init; }

    protected TConfig Config { get; private set; } = null!;

    [Inject]
    public void Construct(TConfig config) => Config = config;

    public abstract void GetArg(List<object> args);

    public virtual Task Apply() => Task.CompletedTask;

    protected override void OnUpdateData(ref TComponent data) { }
}
