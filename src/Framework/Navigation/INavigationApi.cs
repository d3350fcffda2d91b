namespace Wayhold.Framework.Navigation;

/// <summary>The four state transitions, each carried along a screen's ancestors. None touches the history.</summary>
public interface INavigationApi
{
    /// <summary>Lets a visible screen and its ancestors take input.</summary>
    void Focus<T>(T? screen) where T : IScreen;

    /// <summary>Takes input from a focused screen and from the ancestors that the next screen does not share.</summary>
    void Blur<T>(T? screen, IScreen? nextScreen) where T : IScreen;

    /// <summary>Shows a screen and its ancestors, and calls back after the screen's own animation.</summary>
    void Show<T>(T? screen, Action<T?>? callback = null) where T : IScreen;

    /// <summary>Hides an unfocused screen and the ancestors that the next does not share. Always calls back.</summary>
    void Hide<T>(T? screen, IScreen? screenNext, Action<T?>? callback = null) where T : IScreen;
}
