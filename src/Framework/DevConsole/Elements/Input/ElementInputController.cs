namespace Wayhold.Framework.DevConsole;

/// <summary>An element that hands over its text when the editing ends.</summary>
public sealed class ElementInputController(Template<ElementInputView> template)
    : ElementBaseController<ElementInputView>(template)
{
    public ElementInputController SetListener(Action<string>? action)
    {
        View.AddListeners(action);
        return this;
    }
}
