namespace Wayhold.Framework.Navigation;

/// <summary>A step whose figures are its own, or those of a preset that many buttons share.</summary>
public abstract class SubTransitionPreset<TParam, TPreset> : SubTransition
    where TParam : ISubTransitionParam, new()
    where TPreset : PresetSubTransitionParam<TParam>
{
    /// <summary>Used unless there is a <see cref="Preset"/>.</summary>
    public TParam AlterableParam { get; init; } = new();

    public TPreset? Preset { get; init; }

    protected TParam Param { get; private set; } = default!;

    public override void Init(Node source)
    {
        base.Init(source);
        Param = Preset is null ? AlterableParam : Preset.Param;
    }
}
