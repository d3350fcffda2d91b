namespace Wayhold.Framework.Navigation;

/// <summary>Carries a change of state along a screen's ancestors, sparing those that the next screen needs.</summary>
internal sealed class ScreenTransitions(ScreenHistory<IScreen> history)
{
    private readonly ScreenSteps _steps = new();

    public void Show(IScreen screen, Action? callback)
    {
        FinishHiding(screen);

        // Even a visible screen may have lost its parent, when a sibling higher in the history was closed.
        foreach (var ancestor in screen.GetParentsReverse().Where(IsHidden))
            _steps.ShowScreen(ancestor);

        if (IsHidden(screen))
            _steps.ShowScreen(screen, callback);
        else
            callback?.Invoke();
    }

    public void Focus(IScreen screen)
    {
        // A top screen that has the focus already may have a parent that has only just been shown again.
        var isFocusedTop = screen.State == ScreenState.Focus && screen == history.Current();
        if (!CanFocus(screen) && !isFocusedTop)
            return;

        foreach (var link in screen.GetParentsReverse().Append(screen).Where(CanFocus))
            ScreenSteps.FocusScreen(link);

        // A show animation can end after another screen has been opened over this one.
        if (history.Current() is { } current && current.Id != screen.Id)
            BlurChain(screen, kept: current.GetSelfAndParents());
    }

    public void Blur(IScreen screen, IScreen? next)
    {
        if (screen.State == ScreenState.Focus && screen.Id != next?.Id)
            BlurChain(screen, kept: next.GetParents());
    }

    /// <summary>Takes the focus from the top of the history and its ancestors, in whichever state it is.</summary>
    public void Leave(IScreen screen, IScreen? next)
    {
        if (screen.State == ScreenState.Focus)
        {
            Blur(screen, next);
            return;
        }

        // A screen that is still coming in is blurred when its animation ends, with the ancestors shown for it.
        var kept = next.GetSelfAndParents();
        if (_steps.IsShowAwaited(screen))
            kept.AddRange(screen.GetSelfAndParents().Where(link => link.State == ScreenState.Show));

        BlurChain(screen, kept);
    }

    public void Hide(IScreen screen, IScreen? next, Action? callback)
    {
        if (screen.State is ScreenState.Show or ScreenState.Blur)
            Close(screen, next, callback);
        else
            callback?.Invoke();
    }

    /// <summary>Hides whatever is visible of a screen and its ancestors, in whichever state it is.</summary>
    public void Close(IScreen screen, IScreen? next, Action? callback = null)
    {
        var kept = next.GetSelfAndParents();
        if (screen.Id == next?.Id || kept.Contains(screen))
        {
            callback?.Invoke();
            return;
        }

        BlurChain(screen, kept);

        var top = history.Current();
        if (IsHidden(screen))
            callback?.Invoke();
        else
            _steps.HideScreen(screen, callback);

        // The hooks that have just run may have opened a screen that needs these ancestors.
        if (history.Current() != top)
            kept.AddRange(history.Current().GetSelfAndParents());

        foreach (var ancestor in screen.GetParents().Except(kept).Where(ancestor => !IsHidden(ancestor)))
            _steps.HideScreen(ancestor);
    }

    /// <summary>Cuts short the hide animations of a screen and its ancestors, which are about to come back.</summary>
    public void FinishHiding(IScreen screen) => screen.GetSelfAndParents().ForEach(_steps.FinishHiding);

    public void Clear() => _steps.Clear();

    private static bool IsHidden(IScreen screen) => screen.State is ScreenState.None or ScreenState.Hide;

    private static void BlurChain(IScreen screen, List<IScreen> kept)
    {
        foreach (var link in screen.GetSelfAndParents().Except(kept))
        {
            if (link.State is ScreenState.Show or ScreenState.Focus)
                ScreenSteps.BlurScreen(link);
        }
    }

    private bool CanFocus(IScreen screen) =>
        screen.State is ScreenState.Show or ScreenState.Blur && !_steps.IsHiding(screen);
}
