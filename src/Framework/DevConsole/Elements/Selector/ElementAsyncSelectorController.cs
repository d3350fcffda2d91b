namespace Wayhold.Framework.DevConsole;

/// <summary>A selector whose steps take time. A step that fails is logged, and the value before it returns.</summary>
public sealed class ElementAsyncSelectorController(Template<ElementSelectorView> template)
    : ElementValueController<ElementAsyncSelectorController, ElementSelectorView, string>(template)
{
    public ElementAsyncSelectorController SetListener(Func<Task<string>> prevFunc, Func<Task<string>> nextFunc)
    {
        View.AddListeners(() => Step(prevFunc).Forget(), () => Step(nextFunc).Forget());
        return this;
    }

    protected override void Show(string value) => View.SetValue(value);

    private async Task Step(Func<Task<string>> step)
    {
        var value = View.Value;
        View.SetInteractable(false);
        Show("Load");
        try
        {
            value = await step();
        }
        finally
        {
            Show(value);
            View.SetInteractable(true);
        }
    }
}
