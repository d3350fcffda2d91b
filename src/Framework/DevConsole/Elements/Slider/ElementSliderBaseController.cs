/*
 * Converts between the caller's kind of number and the float that the slider view works in.
 * OnInitialize, run by the base constructor, attaches one view listener that reads _action at each
 * change, so SetListener replaces the earlier callback instead of adding another. Show carries
 * values the other way.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>Base of the two sliders, which differ only in their kind of number.</summary>
public abstract class ElementSliderBaseController<TSelf, TNumber>(Template<ElementSliderView> template)
    : ElementValueController<TSelf, ElementSliderView, TNumber>(template)
    where TSelf : ElementSliderBaseController<TSelf, TNumber>
    where TNumber : struct, INumber<TNumber>
{
    private Action<TNumber>? _action;

    protected override LayoutType DefaultLayoutType => LayoutType.Line;

    public TSelf SetMinMax(TNumber min, TNumber max)
    {
        View.SetMinMax(float.CreateSaturating(min), float.CreateSaturating(max));
        return (TSelf)this;
    }

    public TSelf SetListener(Action<TNumber>? action)
    {
        _action = action;
        return (TSelf)this;
    }

    /// <summary>
    /// Without an earlier SetStartValue this passes zero.
    /// </summary>
    public override void ResetToDefault() => Show(StartValue);

    /// <summary>
    /// The conversion clamps: for int, 3e9 arrives as 2147483647 instead of wrapping.
    /// </summary>
    protected override void OnInitialize() =>
        View.AddListener(value => _action?.Invoke(TNumber.CreateSaturating(value)));

    protected override void Show(TNumber value) => View.SetValue(float.CreateSaturating(value));
}
