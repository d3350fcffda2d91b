namespace Wayhold.Framework.Navigation;

/// <summary>Moves one screen, with its controller, into a state, and keeps track of its running animation.</summary>
/// <remarks>A screen has one running animation at most: the completion of an overtaken one is ignored.</remarks>
internal sealed class ScreenSteps
{
    private readonly Dictionary<IScreen, RunningAnimation> _running = [];

    /// <summary>True during the hide animation, while the screen's state is still blurred.</summary>
    public bool IsHiding(IScreen screen) => _running.GetValueOrDefault(screen) is { Goal: ScreenState.Hide };

    /// <summary>True during a show animation that will call back, as that of a mere ancestor does not.</summary>
    public bool IsShowAwaited(IScreen screen) =>
        _running.GetValueOrDefault(screen) is { Goal: ScreenState.Show, Callback: not null };

    public void ShowScreen(IScreen screen, Action? callback = null)
    {
        var showing = _running[screen] = new RunningAnimation(ScreenState.Show) { Callback = callback };

        var view = ViewOf(screen);
        view.SetState(ScreenState.Show);
        view.OnShow();
        (screen as IScreenController)?.OnShow();
        view.StateChangedInvoke();

        // A hook may have closed the screen already.
        if (_running.GetValueOrDefault(screen) != showing)
            return;

        if (AnimationOf(screen) is { } animation)
            animation.AnimationShow(() => Finish(screen, showing));
        else
            Finish(screen, showing);
    }

    public static void FocusScreen(IScreen screen)
    {
        var view = ViewOf(screen);
        view.SetState(ScreenState.Focus);
        view.OnFocus();
        (screen as IScreenController)?.OnFocus();
        view.StateChangedInvoke();
    }

    public static void BlurScreen(IScreen screen)
    {
        var view = ViewOf(screen);
        view.SetState(ScreenState.Blur);
        (screen as IScreenController)?.OnBlur();
        view.OnBlur();
        view.StateChangedInvoke();
    }

    public void HideScreen(IScreen screen, Action? callback = null)
    {
        if (IsHiding(screen))
        {
            _running[screen].Callback += callback;
            return;
        }

        var hiding = _running[screen] = new RunningAnimation(ScreenState.Hide) { Callback = callback };
        if (AnimationOf(screen) is { } animation)
            animation.AnimationHide(() => Finish(screen, hiding));
        else
            Finish(screen, hiding);
    }

    /// <summary>Hides a leaving screen now, so that its show and hide hooks stay paired when it comes back.</summary>
    public void FinishHiding(IScreen screen)
    {
        if (IsHiding(screen))
            Finish(screen, _running[screen]);
    }

    /// <summary>Disowns every running animation.</summary>
    public void Clear() => _running.Clear();

    private static IScreen ViewOf(IScreen screen) => (screen as IScreenController)?.ScreenView ?? screen;

    private static IScreenAnimation? AnimationOf(IScreen screen) => screen.Transform.Find<IScreenAnimation>();

    private void Finish(IScreen screen, RunningAnimation animation)
    {
        if (_running.GetValueOrDefault(screen) != animation)
            return;

        _running.Remove(screen);
        if (animation.Goal == ScreenState.Hide)
        {
            var view = ViewOf(screen);
            screen.SetState(ScreenState.Hide);
            (screen as IScreenController)?.OnHide();
            view.OnHide();
            view.StateChangedInvoke();
        }

        animation.Callback?.Invoke();
    }

    private sealed class RunningAnimation(ScreenState goal)
    {
        public ScreenState Goal => goal;

        public Action? Callback { get; set; }
    }
}
