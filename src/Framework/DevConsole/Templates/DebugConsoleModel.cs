/*
 * Pairs each kind of view with the function that builds it. Load makes a new set, and the private
 * constructor leaves it as the only way to get one from outside. Element controllers take one of
 * these templates and instantiate their view from it.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>The templates that the console is made from.</summary>
public sealed class DebugConsoleModel
{
    private DebugConsoleModel()
    {
    }

    public Template<DebugConsoleView> Menu { get; } = new(MenuTemplate.Build);

    public Template<Group> Group { get; } = new(MenuTemplate.BuildGroup);

    public Template<ElementButtonView> Button { get; } = new(ElementTemplates.Button);

    public Template<ElementToggleView> Toggle { get; } = new(ElementTemplates.Toggle);

    /// <summary>
    /// Serves both slider controllers; the whole-number one switches its view over after
    /// instantiating it.
    /// </summary>
    public Template<ElementSliderView> Slider { get; } = new(ElementTemplates.Slider);

    public Template<ElementLabelView> Label { get; } = new(ElementTemplates.Label);

    public Template<ElementSelectorView> Selector { get; } = new(ElementTemplates.Selector);

    public Template<ElementInputView> Input { get; } = new(ElementTemplates.Input);

    public Template<ElementCurrencyView> Currency { get; } = new(ElementTemplates.Currency);

    public Template<ElementDropdownView> Dropdown { get; } = new(ElementTemplates.Dropdown);

    public static DebugConsoleModel Load() => new();
}
