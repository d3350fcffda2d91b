/*
 * Shows its value through the view's own label, so SetLabel and SetStartValue write to the same
 * text and the later call wins.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>An element that only says something.</summary>
public sealed class ElementLabelController(Template<ElementLabelView> template)
    : ElementValueController<ElementLabelController, ElementLabelView, string>(template)
{
    protected override LayoutType DefaultLayoutType => LayoutType.Line;

    protected override void Show(string value) => View.SetLabel(value);
}
