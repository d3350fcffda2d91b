namespace Wayhold.Game.Screens;

/// <summary>Shows a side's rating as it stood when the bar was enabled.</summary>
public sealed class RatingBar(Label text, AffiliationConstantID owner) : NodeComponent
{
    private RatingService _ratingService = null!;

    private int Rating => owner == AffiliationConstantID.PlayerBlue
        ? _ratingService.CurrentPlayerRating
        : _ratingService.CurrentEnemyRating;

    [Inject]
    public void Construct(RatingService ratingService) => _ratingService = ratingService;

    protected override void OnEnable() => text.Text = $"{Rating}";
}
