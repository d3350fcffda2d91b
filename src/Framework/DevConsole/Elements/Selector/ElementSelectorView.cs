namespace Wayhold.Framework.DevConsole;

/// <summary>A value with a button for the one before and a button for the one after.</summary>
public class ElementSelectorView(Button previousButton, Button nextButton, Label valueText) : ElementBaseView
{
    public string Value => valueText.Text;

    public void SetValue(string value) => valueText.Text = value;

    public void SetInteractable(bool value) => previousButton.Interactable = nextButton.Interactable = value;

    public void AddListeners(Action previous, Action next)
    {
        previousButton.Clicked += previous;
        nextButton.Clicked += next;
    }

    protected override void OnFinalize()
    {
        previousButton.RemoveListeners();
        nextButton.RemoveListeners();
    }
}
