namespace Wayhold.Framework.DevConsole;

/// <summary>A slider that snaps to the nearest whole number, and from a half to the even one.</summary>
public sealed class ElementSliderIntController : ElementSliderBaseController<ElementSliderIntController, int>
{
    public ElementSliderIntController(Template<ElementSliderView> template)
        : base(template) => View.SetIsWholeNumbers(true);
}
