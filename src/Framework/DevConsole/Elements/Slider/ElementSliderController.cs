namespace Wayhold.Framework.DevConsole;

/// <summary>A slider with fractions.</summary>
public sealed class ElementSliderController(Template<ElementSliderView> template)
    : ElementSliderBaseController<ElementSliderController, float>(template);
