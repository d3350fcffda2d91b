namespace Wayhold.Framework.Navigation;

/// <summary>Figures that steps share by reference: a change to them shows in all.</summary>
public abstract class PresetSubTransitionParam<TParam>
    where TParam : ISubTransitionParam, new()
{
    public TParam Param { get; set; } = new();
}
