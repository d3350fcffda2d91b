namespace Wayhold.Framework.Navigation;

/// <summary>A screen as the navigation sees it. Only the navigation calls its setters and hooks.</summary>
public interface IScreen
{
    event Action<ScreenEventData>? StateChanged;

    /// <summary>The id of the screen's configuration.</summary>
    string Id { get; }

    Type Type => GetType();

    IScreen? Parent { get; }

    ScreenState State { get; }

    /// <summary>The screen's root node.</summary>
    Node Transform { get; }

    /// <summary>The node under which child screens are placed.</summary>
    Node? Container { get; }

    INavigation Navigation { get; }

    CanvasGroup? CanvasGroup { get; }

    void SetId(string id);

    void SetParent(IScreen? parent);

    /// <summary>Stores the state without raising <see cref="StateChanged"/>.</summary>
    void SetState(ScreenState state);

    void SetNavigation(INavigation navigation);

    void OnStateChanged(ScreenEventData eventData);

    void OnCreate();

    void OnShow();

    void OnHide();

    void OnFocus();

    void OnBlur();

    void OnRemove();

    void StateChangedInvoke() => OnStateChanged(new ScreenEventData(Id, Type, State));
}
