/*
 * Runs a stack of screens. An operation interrupts the animations of the current screen and its
 * ancestors before it changes the history, then has `_transitions` hide, show and focus the
 * screens involved. `_manager` supplies the live screens and creates them on demand, so Initialize
 * must have finished before the first one is opened. The back key is polled from the end of
 * Initialize until Dispose, and ends in the same Pop as a direct call.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>The navigation service: the stack operations and the back key, over the screen registry.</summary>
public sealed partial class Navigation : INavigation, INavigationApi
{
    private readonly INavigationManager _manager;
    private readonly ScreenTransitions _transitions;
    private IDisposable? _backKeyPoll;

    // Counts the stack operations: a pop leaves the focusing to any operation that overtakes its animation.
    private int _operation;

    /// <summary>
    /// History is set by its initializer before this body runs, so the transitions get the same
    /// stack that the operations change.
    /// </summary>
    public Navigation(INavigationConfig config, Canvas? canvas, INavigationScreenFactory factory)
    {
        _transitions = new ScreenTransitions(History);
        _manager = new NavigationManager(this, factory, config, canvas);
    }

    public event Action? Initialized;

    public ScreenHistory<IScreen> History { get; } = new();

    public IScreen? CurrentScreen => History.Current();

    public async Task Initialize()
    {
        await _manager.Initialize();
        // Assigned only while there is no poll, so a repeated Initialize does not make one Escape
        // press count twice.
        _backKeyPoll ??= MainLoop.EveryFrame(FrameStage.Update, PollBackKey);
        Initialized?.Invoke();
    }

    public Task Initialize(Canvas rootCanvas)
    {
        _manager.Canvas = rootCanvas;
        return Initialize();
    }

    public IScreen Push(Type type) => Push<object>(type, null);

    public IScreen Push<TData>(Type type, TData? data) => Push(GetScreen(type), makeAsLastSibling: true, data);

    public IScreen Replace(Type type) => Replace<object>(type, null);

    /// <summary>
    /// When the current screen already has the requested type, it is returned as it is and the data
    /// is not handed over. With an empty history this becomes a push that leaves the sibling order
    /// alone.
    /// </summary>
    public IScreen Replace<TData>(Type type, TData? data)
    {
        _manager.VerifyScreen(type);
        if (CurrentScreen?.GetType() == type)
            return CurrentScreen;

        var screen = GetScreen(type);
        if (CurrentScreen is null || CurrentScreen == screen)
            return Push(screen, makeAsLastSibling: false, data);

        BeginOperation(screen);
        Dismiss(History.Replace(screen), screen);
        HandData(screen, data);
        ShowAndFocus(screen);
        return screen;
    }

    public T ReplaceTo<T>() where T : IScreen => (T)ReplaceTo<object>(typeof(T), null);

    /// <summary>
    /// With A, B and C in the history and C on top, going to A dismisses C, then B, and keeps A. A
    /// screen that is already on top still gets the data and is shown again.
    /// </summary>
    public IScreen ReplaceTo<TData>(Type type, TData? data)
    {
        _manager.VerifyScreen(type);
        var screen = GetScreen(type);
        if (!History.Contains(screen))
        {
            PopAll(screen);
            return Push(screen, makeAsLastSibling: false, data);
        }

        BeginOperation(screen);
        while (History.TryPeek(out var top) && top != screen)
        {
            Dismiss(top, screen);
            History.Pop();
        }

        HandData(screen, data);
        ShowAndFocus(screen);
        return screen;
    }

    public void Pop()
    {
        var operation = BeginOperation(target: null);
        // The popped screen has left the history when CurrentScreen is read here, so the next
        // screen is the one beneath, or null after the last.
        if (History.TryPop(out var popped))
            Dismiss(popped, CurrentScreen, () => PopCallback(operation));
    }

    public void PopAll() => PopAll(targetScreen: null);

    public void Focus<T>(T? screen) where T : IScreen
    {
        if (screen is not null)
            _transitions.Focus(screen);
    }

    public void Blur<T>(T? screen, IScreen? nextScreen) where T : IScreen
    {
        if (screen is not null)
            _transitions.Blur(screen, nextScreen);
    }

    public void Show<T>(T? screen, Action<T?>? callback = null) where T : IScreen
    {
        if (screen is null)
            callback?.Invoke(screen);
        else
            _transitions.Show(screen, () => callback?.Invoke(screen));
    }

    public void Hide<T>(T? screen, IScreen? screenNext, Action<T?>? callback = null) where T : IScreen
    {
        if (screen is null)
            callback?.Invoke(screen);
        else
            _transitions.Hide(screen, screenNext, () => callback?.Invoke(screen));
    }

    public void Dispose()
    {
        _transitions.Clear();
        _manager.Dispose();
        _backKeyPoll?.Dispose();
        _backKeyPoll = null;
    }

    private static void HandData<TData>(IScreen screen, TData? data)
    {
        // The match is on the static type TData: Push<object> with null hands over nothing, and a
        // screen that does not take TData opens without the data.
        if (data is not null && screen is IScreenData<TData> receiver)
            receiver.SetData(data);
    }

    private IScreen Push<TData>(IScreen screen, bool makeAsLastSibling, TData? data)
    {
        _manager.VerifyScreen(screen.GetType());
        if (screen == CurrentScreen)
            return screen;

        if (History.Contains(screen))
        {
            Log.Exception(
                new InvalidOperationException($"Something went wrong. Screen {screen.Id} is already in the stack"));
            return screen;
        }

        BeginOperation(screen);
        if (CurrentScreen is { } covered)
            _transitions.Leave(covered, screen);

        HandData(screen, data);
        History.Push(screen);
        if (makeAsLastSibling)
            screen.Transform.PlaceInParent = int.MaxValue;

        ShowAndFocus(screen);
        return screen;
    }

    /// <summary>
    /// Without a target, the next screen is the one beneath each popped screen, and null for the
    /// last; with one, it is the target throughout. No callback is passed, so nothing is focused
    /// here.
    /// </summary>
    private void PopAll(IScreen? targetScreen)
    {
        BeginOperation(targetScreen);
        while (History.TryPop(out var popped))
            Dismiss(popped, targetScreen ?? CurrentScreen);
    }

    /// <summary>
    /// If a pop got number 5 and a push raised the counter to 6 before the hiding ended, 5 no
    /// longer matches and the focusing is left to the push.
    /// </summary>
    private void PopCallback(int operation)
    {
        if (operation == _operation && CurrentScreen is { } uncovered)
            ShowAndFocus(uncovered);
    }

    private void ShowAndFocus(IScreen screen) => _transitions.Show(screen, () => _transitions.Focus(screen));

    private void Dismiss(IScreen screen, IScreen? next, Action? callback = null)
    {
        _transitions.Leave(screen, next);
        _transitions.Close(screen, next, callback);
    }

    private int BeginOperation(IScreen? target)
    {
        _operation++;
        InterruptCurrent();

        // Ahead of handing over the data, which the target's hide hook might clear.
        if (target is not null)
            _transitions.FinishHiding(target);

        return _operation;
    }

    private void InterruptCurrent()
    {
        var screens = CurrentScreen.GetSelfAndParents();
        if (CurrentScreen?.State == ScreenState.Show)
            screens.Reverse();

        foreach (var animation in screens.OfType<IScreenAnimation>())
            animation.AnimationInterrupt();
    }

    private void PollBackKey()
    {
        if (Input.WasHit(Key.Escape))
            BackButtonPressed();
    }

    /// <summary>
    /// A BackHandler that returns false vetoes the closing. Otherwise the top screen is popped,
    /// even when it is the last one.
    /// </summary>
    private void BackButtonPressed()
    {
        var top = CurrentScreen;
        var isVetoed = top is IScreenBackListener listener && !listener.BackHandler();
        if (top is not null && !isVetoed)
            Pop();
    }
}
