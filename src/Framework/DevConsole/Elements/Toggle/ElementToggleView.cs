/*
 * Carries the switch's state both ways: SetValue writes it, and listeners hear the toggle's
 * changes until the view is destroyed.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>A labelled switch.</summary>
public sealed class ElementToggleView(Toggle toggle) : ElementBaseView
{
    public void SetValue(bool value) => toggle.IsOn = value;

    public void AddListener(Action<bool>? listener) => toggle.Changed += listener;

    protected override void OnFinalize() => toggle.RemoveListeners();
}
