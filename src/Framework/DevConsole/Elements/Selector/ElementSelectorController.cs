namespace Wayhold.Framework.DevConsole;

/// <summary>An element that steps through values. Each function makes its step and returns what to show.</summary>
public sealed class ElementSelectorController(Template<ElementSelectorView> template)
    : ElementValueController<ElementSelectorController, ElementSelectorView, string>(template)
{
    public ElementSelectorController SetListener(Func<string> prevFunc, Func<string> nextFunc)
    {
        View.AddListeners(() => Show(prevFunc()), () => Show(nextFunc()));
        return this;
    }

    protected override void Show(string value) => View.SetValue(value);
}
