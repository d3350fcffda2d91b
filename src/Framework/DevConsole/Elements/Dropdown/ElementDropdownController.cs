namespace Wayhold.Framework.DevConsole;

/// <summary>An element that hands over the text of each newly chosen option.</summary>
public sealed class ElementDropdownController(Template<ElementDropdownView> template)
    : ElementBaseController<ElementDropdownView>(template)
{
    public ElementDropdownController SetDropdownOptions(string[]? options)
    {
        UpdateDropDownOptions(options);
        return this;
    }

    /// <param name="height">Of the open list; 0 keeps the template's.</param>
    public ElementDropdownController SetDropdownContentHeight(float height)
    {
        View.SetDropdownContentHeight(height);
        return this;
    }

    public ElementDropdownController SetListener(Action<string>? action)
    {
        View.AddListeners(action);
        return this;
    }

    public void UpdateDropDownOptions(string[]? options) => View.SetDropdownOptions(options);
}
