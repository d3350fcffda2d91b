namespace Wayhold.Game.Screens;

/// <summary>Raises the rating, and shows the rewards that wait at home.</summary>
public sealed class WinScreen : WinLoseScreen
{
    private readonly List<IReward> _guaranteedRewards = [];

    public required RewardShelf RewardShelf { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        var gain = Rating.CalculateIncreaseRating();
        Rating.IncreaseRating(gain);
        SetRating(gain);

        RewardsConfigs.Win.GetGuaranteedRewards(Rating.CurrentPlayerRating, _guaranteedRewards);
        RewardShelf.FillRewards(_guaranteedRewards);
        OfferAdRewards(RewardsConfigs.Win);

        // Closing the window here must cost neither the level nor its pay.
        Application.Quitting += OnClickContinue;
    }

    public override void OnHide()
    {
        base.OnHide();
        Application.Quitting -= OnClickContinue;
        RewardShelf.Clear();
        _guaranteedRewards.Clear();
    }

    protected override void OnClickContinue()
    {
        Application.Quitting -= OnClickContinue;
        ContinueButton.SetSelfInteractable(false);
        AdContinueButton.SetSelfInteractable(false);
        GameEvents.Publish(new LevelWinSignal { rewards = [.. _guaranteedRewards] });
    }
}
