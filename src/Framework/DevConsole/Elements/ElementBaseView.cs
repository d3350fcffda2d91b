namespace Wayhold.Framework.DevConsole;

/// <summary>Base of the elements' views: a label, and word of when the view appears and when it ends.</summary>
public abstract class ElementBaseView : UiComponent
{
    public event Action? EnableEvent;

    public event Action? DestroyEvent;

    public required Label Label { get; init; }

    public RectNode Transform => RectNode;

    public void SetLabel(string text) => Label.Text = text;

    protected virtual void OnInitialize() { }

    /// <summary>Removes the listeners of the view's controls.</summary>
    protected virtual void OnFinalize() { }

    protected sealed override void OnWake() => OnInitialize();

    protected sealed override void OnEnable() => EnableEvent?.Invoke();

    protected sealed override void OnDestroy()
    {
        DestroyEvent?.Invoke();
        OnFinalize();
    }
}
