/*
 * Lets a controller pass for its view by forwarding identity, state and placement to it. SetScreen
 * must come first, since the forwarding members read Screen, which is null until then. State
 * changes travel the other way: the view raises its event, and the controller raises its own with
 * the same data until it is removed or disposed.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Base of controller screens: answers for its view and offers empty hooks for the screen's logic.</summary>
public abstract class ScreenControllerAbstract<TScreen> : IScreenController<TScreen>, IScreenBackListener, IDisposable
    where TScreen : NodeComponent, IScreen
{
    public event Action<ScreenEventData>? StateChanged;

    /// <summary>The view. The registry binds it before it calls anything else.</summary>
    public TScreen Screen { get; private set; } = null!;

    public string Id => Screen.Id;

    public IScreen? Parent => Screen.Parent;

    public ScreenState State => Screen.State;

    public Node Transform => Screen.Transform;

    public Node? Container => Screen.Container;

    public INavigation Navigation => Screen.Navigation;

    public CanvasGroup? CanvasGroup => Screen.CanvasGroup;

    public void SetParent(IScreen? parent) => Screen.SetParent(parent);

    public virtual void SetId(string id) => Screen.SetId(id);

    public virtual void SetState(ScreenState state) => Screen.SetState(state);

    public virtual void SetNavigation(INavigation navigation) => Screen.SetNavigation(navigation);

    public virtual void OnStateChanged(ScreenEventData eventData) => Screen.OnStateChanged(eventData);

    /// <summary>
    /// An override must call this base method, or the view stays unbound and its state changes are
    /// not passed on.
    /// </summary>
    public virtual void SetScreen(TScreen screen)
    {
        Screen = screen;
        screen.StateChanged += RelayStateChange;
    }

    public virtual void OnCreate() { }

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    public virtual void OnFocus() { }

    public virtual void OnBlur() { }

    /// <summary>
    /// An override that skips the base call keeps the relay attached until Dispose.
    /// </summary>
    public virtual void OnRemove() => StopRelaying();

    /// <summary>
    /// True only while the view has the focus; a screen that is merely shown answers false.
    /// </summary>
    public virtual bool BackHandler() => State == ScreenState.Focus;

    public void Dispose() => StopRelaying();

    private void RelayStateChange(ScreenEventData eventData) => StateChanged?.Invoke(eventData);

    /// <summary>
    /// May run twice, from OnRemove and then Dispose, because removing an absent handler does
    /// nothing. The null check covers a controller disposed before it was given a view.
    /// </summary>
    private void StopRelaying()
    {
        if (Screen is not null)
            Screen.StateChanged -= RelayStateChange;
    }
}
