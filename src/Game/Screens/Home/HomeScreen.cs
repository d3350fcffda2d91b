namespace Wayhold.Game.Screens;

/// <summary>The screen between levels. It starts the next one, and hands out what the last one paid.</summary>
public sealed class HomeScreen(ButtonExtra playButton, ButtonExtra settingsButton, NoticeView notice) : ScreenTween
{
    private readonly Queue<(IReward Reward, Action Grant)> _rewards = new();
    private EventBus _gameEvents = null!;
    private OwedRewards _owedRewards = null!;
    private bool _isShowing;
    private string? _troubleShown;

    public ButtonExtra PlayButton => playButton;

    public NoticeView Notice => notice;

    [Inject]
    public void Construct(EventBus eventBus, OwedRewards owedRewards) =>
        (_gameEvents, _owedRewards) = (eventBus, owedRewards);

    /// <summary>They fly from the Play button when the screen next gains the focus, and count when they land.</summary>
    public void AddRewardsToShow(IEnumerable<IReward>? rewards)
    {
        foreach (var reward in rewards ?? [])
            _rewards.Enqueue((reward, _owedRewards.Owe(reward, Id)));
    }

    public void OnClickPlay() => _gameEvents.Publish<LevelStartRequestSignal>();

    /// <summary>There are no settings to show, and the template hides the button.</summary>
    public void OnClickSettings() { }

    /// <summary>
    /// Once the screen has faded in, its sky hides the field, which gets the next level ready unseen.
    /// </summary>
    public override void AnimationShow(Action? callback = null)
    {
        _isShowing = true;
        base.AnimationShow(() =>
        {
            CoverField(_isShowing);
            callback?.Invoke();
        });
    }

    public override void AnimationHide(Action? callback = null)
    {
        _isShowing = false;
        CoverField(false);
        base.AnimationHide(callback);
    }

    public override void OnHide()
    {
        base.OnHide();
        CoverField(false);
    }

    public override void OnFocus()
    {
        base.OnFocus();
        playButton.Subscribe(OnClickPlay);
        settingsButton.Subscribe(OnClickSettings);
        ShowTrouble();
        while (_rewards.TryDequeue(out var owed))
            RewardEffector!.Show(owed.Reward, playButton.Node.Position, callback: owed.Grant);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        playButton.Unsubscribe(OnClickPlay);
        settingsButton.Unsubscribe(OnClickSettings);
    }

    /// <summary>A save is first written after the screen is up, and a refusal may come to light only then.</summary>
    protected override void OnUpdate()
    {
        if (State == ScreenState.Focus && SaveTrouble.Line != _troubleShown)
            ShowTrouble();
    }

    private void ShowTrouble()
    {
        var shown = _troubleShown;
        _troubleShown = SaveTrouble.Line;
        if (_troubleShown is not null)
        {
            notice.Show(_troubleShown);
            SaveNotices.Shown();
        }
        else if (shown is not null)
            notice.Hide(shown);
    }

    private static void CoverField(bool isCovered)
    {
        if (Camera.Main is { } camera)
            camera.IsCovered = isCovered;
    }
}
