namespace Wayhold.Framework.DevConsole;

/// <summary>A button whose caption is the element's label.</summary>
public sealed class ElementButtonView(Button button) : ElementBaseView
{
    public void AddListeners(Action? click) => button.Clicked += click;

    protected override void OnFinalize() => button.RemoveListeners();
}
