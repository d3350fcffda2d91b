/*
 * Passes the field's text to the listeners when an edit ends, and drops them when the view is
 * destroyed.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>A labelled field to type into.</summary>
public sealed class ElementInputView(InputField inputField) : ElementBaseView
{
    public void AddListeners(Action<string>? endEdit) => inputField.EditEnded += endEdit;

    protected override void OnFinalize() => inputField.RemoveListeners();
}
