/*
 * Turns the index that the dropdown reports into the option's text before a listener gets it.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>A labelled list of options.</summary>
public sealed class ElementDropdownView(Dropdown dropdown) : ElementBaseView
{
    public void SetDropdownOptions(string[]? options)
    {
        // Null leaves the present options in place, while an empty array replaces them.
        if (options is not null)
            dropdown.Options = options;
    }

    public void SetDropdownContentHeight(float height)
    {
        if (height > 0)
            dropdown.ListHeight = height;
    }

    public void AddListeners(Action<string>? chosen) =>
        dropdown.Changed += index => chosen?.Invoke(dropdown.Options[index]);

    protected override void OnFinalize() => dropdown.RemoveListeners();
}
