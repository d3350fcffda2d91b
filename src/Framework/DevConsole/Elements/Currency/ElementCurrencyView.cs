namespace Wayhold.Framework.DevConsole;

/// <summary>A selector with a field in which to type the value.</summary>
public sealed class ElementCurrencyView(InputField inputField, Button previous, Button next, Label valueText)
    : ElementSelectorView(previous, next, valueText)
{
    public void AddListeners(Action<string> endEdit, Action previous, Action next)
    {
        inputField.EditEnded += endEdit;
        AddListeners(previous, next);
    }

    protected override void OnFinalize()
    {
        base.OnFinalize();
        inputField.RemoveListeners();
    }
}
