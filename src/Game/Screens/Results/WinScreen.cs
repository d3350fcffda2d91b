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

        // From the rise of the rating on, the rest of the win is owed: in the same save, and granted at a quit or
        // at the next start if Continue never comes.
        Owed.OweLevelStep();
        _guaranteedRewards.ForEach(reward => Owed.Owe(reward, OfferPlace));
    }

    public override void OnHide()
    {
        base.OnHide();
        RewardShelf.Clear();
        _guaranteedRewards.Clear();
    }

    protected override void OnClickContinue()
    {
        ContinueButton.SetSelfInteractable(false);
        AdContinueButton.SetSelfInteractable(false);
        GameEvents.Publish(new LevelWinSignal { rewards = [.. _guaranteedRewards] });
    }
}
