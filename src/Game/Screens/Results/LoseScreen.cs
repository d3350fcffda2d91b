namespace Wayhold.Game.Screens;

/// <summary>Lowers the rating, and offers the loss back for watching an advert.</summary>
public sealed class LoseScreen : WinLoseScreen
{
    /// <summary>The rating that the advert gives back.</summary>
    public required NumberLabel CupsRatingText { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        var loss = Rating.CalculateDecreaseRating();
        Rating.DecreaseRating(loss);
        CupsRatingText.Show(loss);
        SetRating(loss);

        OfferAdRewards(RewardsConfigs.Lose);
        AdRewards.Add(new RatingReward(-loss));
    }

    protected override void OnClickContinue() => GameEvents.Publish<LevelLoseSignal>();

    protected override void ReceivedAdRewards() => SetRating(0);
}
