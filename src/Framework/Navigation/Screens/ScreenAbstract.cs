namespace Wayhold.Framework.Navigation;

/// <summary>Base of view screens: active from show to hide, and taking pointer input only while focused.</summary>
/// <remarks>Its node carries a canvas and a canvas group as well; <see cref="ScreenNode"/> makes one.</remarks>
public abstract class ScreenAbstract : NodeComponent, IScreen, IScreenBackListener
{
    public event Action<ScreenEventData>? StateChanged;

    public string Id { get; protected set; } = "";

    public IScreen? Parent { get; protected set; }

    public ScreenState State { get; protected set; }

    /// <summary>Set before <see cref="OnCreate"/>; a screen that the navigation did not create has none.</summary>
    public INavigation Navigation { get; protected set; } = null!;

    public Node Transform => Node;

    public Node? Container { get; init; }

    public CanvasGroup? CanvasGroup => field ??= Node.Find<CanvasGroup>();

    public virtual void SetId(string id) => Id = id;

    public virtual void SetParent(IScreen? parent) => Parent = parent;

    public virtual void SetState(ScreenState state) => State = state;

    public virtual void SetNavigation(INavigation navigation) => Navigation = navigation;

    public virtual void OnStateChanged(ScreenEventData eventData) => StateChanged?.Invoke(eventData);

    /// <summary>Lets the screen take pointer input, or lets that input pass to whatever lies beneath.</summary>
    public virtual void SetBlockRaycast(bool isEnabled) => CanvasGroup?.TakesPointer = isEnabled;

    public virtual void OnCreate() { }

    public virtual void OnShow()
    {
        Node.IsActive = true;
        SetBlockRaycast(false);
    }

    public virtual void OnHide()
    {
        SetBlockRaycast(false);
        Node.IsActive = false;
    }

    public virtual void OnFocus() => SetBlockRaycast(true);

    public virtual void OnBlur() => SetBlockRaycast(false);

    public virtual void OnRemove() { }

    public virtual bool BackHandler() => State == ScreenState.Focus;
}
