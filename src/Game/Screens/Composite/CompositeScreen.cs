namespace Wayhold.Game.Screens;

/// <summary>A screen built from elements, which it tells of each step of its life through a bus of its own.</summary>
public abstract class CompositeScreen : ScreenAbstract, IScreenAnimation
{
    private Tween? _animation;
    private bool _isComposed;

    public EventBus EventBus { get; } = new();

    /// <summary>Null on a screen that hands out no rewards.</summary>
    public RewardEffector? RewardEffector { get; init; }

    public override void OnCreate()
    {
        ComposeOnce();
        base.OnCreate();
        EventBus.Publish<CreateSignal>();
    }

    public override void OnShow()
    {
        base.OnShow();
        EventBus.Publish<ShowSignal>();
    }

    public override void OnHide()
    {
        base.OnHide();
        EventBus.Publish<HideSignal>();
    }

    public override void OnFocus()
    {
        base.OnFocus();
        EventBus.Publish<FocusSignal>();
    }

    public override void OnBlur()
    {
        base.OnBlur();
        EventBus.Publish<BlurSignal>();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        EventBus.Publish<RemoveSignal>();
    }

    public override bool BackHandler() => false;

    public virtual void AnimationShow(Action? callback = null) => callback?.Invoke();

    public virtual void AnimationHide(Action? callback = null) => callback?.Invoke();

    public virtual void AnimationInterrupt() { }

    protected sealed override void OnWake() => ComposeOnce();

    /// <summary>Runs once, before anything else, with services injected. Overrides call the base first.</summary>
    protected virtual void OnCompose()
    {
        foreach (var element in Node.FindAllBelow<IScreenElement>())
            element.OnCreate(this);
    }

    /// <summary>Plays an animation in place of the running one. Each calls back, finished or overtaken.</summary>
    protected void Play(Tween animation, Action? callback)
    {
        var overtaken = _animation;
        _animation = animation.OwnedBy(Node);
        overtaken?.Stop();
        CallBackWhenOver().Forget();

        async Task CallBackWhenOver()
        {
            await animation;
            callback?.Invoke();
        }
    }

    /// <summary>Makes the screen transparent at once, and returns the tween that brings it back.</summary>
    protected Tween FadeIn(float seconds)
    {
        var group = Node.Get<CanvasGroup>();
        group.Alpha = 0;
        return group.TweenAlpha(1, seconds).Eased(Ease.OutQuad);
    }

    protected Tween FadeOut(float seconds) => Node.Get<CanvasGroup>().TweenAlpha(0, seconds).Eased(Ease.OutQuad);

    // A screen that is created switched off does not wake until it is shown; one outside the navigation only wakes.
    private void ComposeOnce()
    {
        if (_isComposed)
            return;

        _isComposed = true;
        OnCompose();
    }
}
