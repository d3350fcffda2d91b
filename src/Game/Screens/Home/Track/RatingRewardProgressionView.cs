namespace Wayhold.Game.Screens;

/// <summary>The reward track: a bar that rises with the rating past a few steps, each with rewards to claim.</summary>
public sealed class RatingRewardProgressionView : NodeComponent, IScreenElement
{
    // Keeps the best rating's bar from peeping out behind an equal current one.
    private const float MaxBarShortfall = 0.01f;

    private RatingRewardProgressionConfig _config = null!;
    private RatingService _rating = null!;
    private RatingRewardProgressionStorageData _storage = null!;
    private IRewardsService _rewardsService = null!;
    private OwedRewards _owedRewards = null!;
    private CompositeScreen _screen = null!;
    private Tween? _filling;

    /// <summary>Its pivot is at its foot, and its fill is its vertical scale.</summary>
    public required RectNode Bar { get; init; }

    public required RectNode MaxBar { get; init; }

    public required TweenAnimParamSimple BarFillAnimation { get; init; }

    /// <summary>The marker that stands on top of the bar.</summary>
    public required RectNode RatingRect { get; init; }

    public required Label RatingText { get; init; }

    /// <summary>From the bottom up, as many as the configuration shows.</summary>
    public required IReadOnlyList<RatingBarData> RatingBarDates { get; init; }

    [Inject]
    public void Construct(
        RatingRewardProgressionConfig config,
        RatingService rating,
        RatingRewardProgressionStorageData storage,
        IRewardsService rewardsService,
        OwedRewards owedRewards)
    {
        (_config, _rating, _storage) = (config, rating, storage);
        (_rewardsService, _owedRewards) = (rewardsService, owedRewards);
    }

    /// <summary>The screen's bus ends with the screen, and these subscriptions with it.</summary>
    public void OnCreate(CompositeScreen screen)
    {
        _screen = screen;
        screen.EventBus.Subscribe<FocusSignal>(() => OnFocus().Forget());
        screen.EventBus.Subscribe<BlurSignal>(OnBlur);
        screen.EventBus.Subscribe<ShowSignal>(OnShow);
        screen.EventBus.Subscribe<HideSignal>(OnHide);
    }

    public void SetRewards()
    {
        AutoClaimRewards();

        // Near the track's end the window is pulled back, so that it stays full.
        var first = Math.Min(_storage.StartShowIndex, _config.RatingRewards.Count - _config.ShowAmount);
        for (var slot = 0; slot < _config.ShowAmount; slot++)
        {
            var (index, view) = (first + slot, RatingBarDates[slot]);
            var step = _config.RatingRewards[index];
            view.RatingText.Text = $"{step.Rating}";
            view.GroupRatingRewardView.SetData(step, index);
            view.GroupRatingRewardView.SetState(StateOf(step, index));
        }
    }

    /// <summary>
    /// Grants the steps that the window has left behind unclaimed, but none that the best rating has not reached: a
    /// window beyond them was never moved there by a claim.
    /// </summary>
    public void AutoClaimRewards()
    {
        var best = Math.Max(_rating.MaxPlayerRating, _rating.CurrentPlayerRating);
        var reached = _config.RatingRewards.TakeWhile(step => step.Rating <= best).Count();
        _storage.SettleLost(reached);

        var lastBehind = Math.Min(Math.Min(_storage.StartShowIndex, _config.RatingRewards.Count), reached) - 1;
        for (var index = lastBehind; index > _storage.LastClaimedIndex; index--)
        {
            if (!_storage.IsClaimed(index))
                Claim(_config.RatingRewards[index]);
        }

        // Never lowered, lest a step counted as claimed become claimable again.
        _storage.LastClaimedIndex = Math.Max(_storage.LastClaimedIndex, lastBehind);
        _storage.RemoveWhereClaimedIndexes(index => index <= _storage.LastClaimedIndex);
    }

    public void Claim(RatingRewardData step)
    {
        foreach (var reward in step.Rewards)
            _rewardsService.Receive(reward, _screen.Id);
    }

    public void SetDefaultProgressBar()
    {
        Bar.LocalScale = CalculateBarFill(_rating.LastPlayerRating);
        MaxBar.LocalScale = CalculateBarFill(_rating.MaxPlayerRating) - Vector3.UnitY * MaxBarShortfall;
    }

    /// <summary>Straight between the slots, and full one more interval beyond the last.</summary>
    public Vector3 CalculateBarFill(int rating)
    {
        (float Rating, float Fill)[] marks =
        [
            (0, 0),
            .. RatingBarDates.Select(slot => (slot.Rating, slot.FillThreshold)),
            (2f * RatingBarDates[^1].Rating - RatingBarDates[^2].Rating, 1),
        ];
        var next = Array.FindIndex(marks, 1, mark => rating <= mark.Rating);
        if (next < 0)
            return Vector3.One;

        var (from, to) = (marks[next - 1], marks[next]);
        var progress = to.Rating > from.Rating ? (rating - from.Rating) / (to.Rating - from.Rating) : 1;
        return Vector3.One with { Y = float.Lerp(from.Fill, to.Fill, progress) };
    }

    public void SetRatingText()
    {
        var top = Bar.ToScreen(new Vector2(0, Bar.Height)).Y;
        RatingRect.ScreenPosition = RatingRect.ScreenPosition with { Y = top + RatingRect.Height / 2 };
        RatingText.Text = $"{_rating.CurrentPlayerRating}";
        RatingRect.IsActive = true;
    }

    private RatingRewardProgressionState StateOf(RatingRewardData step, int index)
    {
        if (_storage.IsClaimed(index))
            return RatingRewardProgressionState.Claimed;

        return _rating.CurrentPlayerRating >= step.Rating
            ? RatingRewardProgressionState.ToClaim
            : RatingRewardProgressionState.Active;
    }

    private void OnShow()
    {
        SetRewards();
        SetDefaultProgressBar();
    }

    private async Task OnFocus()
    {
        foreach (var slot in RatingBarDates)
            slot.GroupRatingRewardView.ClaimRequestEvent += OnClaimRequestRequest;

        if (_rating.CurrentPlayerRating != _rating.LastPlayerRating)
        {
            var fill = CalculateBarFill(_rating.CurrentPlayerRating);
            _filling = Bar.TweenScale(fill, BarFillAnimation.duration).Eased(BarFillAnimation.curve);
            await _filling;
        }

        if (IsRunning)
            SetRatingText();
    }

    private void OnBlur()
    {
        foreach (var slot in RatingBarDates)
            slot.GroupRatingRewardView.ClaimRequestEvent -= OnClaimRequestRequest;
    }

    private void OnHide()
    {
        _filling?.Stop();
        RatingRect.IsActive = false;
    }

    private void OnClaimRequestRequest(GroupRatingRewardView group)
    {
        foreach (var icon in group.Views)
        {
            var grant = _owedRewards.Owe(icon.Reward!, _screen.Id);
            _screen.RewardEffector!.Show(icon.Reward!, icon.Node.Position, callback: grant);
        }

        group.SetState(RatingRewardProgressionState.Claimed);
        _storage.AddClaimedIndex(group.GlobalIndex);
        _storage.StartShowIndex = Math.Max(_storage.StartShowIndex, group.GlobalIndex);
    }
}
