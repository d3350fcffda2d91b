namespace Wayhold.Framework.DevConsole;

/// <summary>An element that is on or off. Its listener also hears of changes made by a refresh or a reset.</summary>
public sealed class ElementToggleController(Template<ElementToggleView> template)
    : ElementValueController<ElementToggleController, ElementToggleView, bool>(template)
{
    public ElementToggleController SetListener(Action<bool>? action)
    {
        View.AddListener(action);
        return this;
    }

    public override void SetValue(object value) => Show((bool)value);

    public override void ResetToDefault() => Show(StartValue);

    protected override void Show(bool value) => View.SetValue(value);
}
