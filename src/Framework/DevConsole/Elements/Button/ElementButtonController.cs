namespace Wayhold.Framework.DevConsole;

/// <summary>An element that does something when it is clicked.</summary>
public sealed class ElementButtonController(Template<ElementButtonView> template)
    : ElementBaseController<ElementButtonView>(template)
{
    public ElementButtonController SetListener(Action? action)
    {
        View.AddListeners(action);
        return this;
    }
}
