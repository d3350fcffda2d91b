namespace Wayhold.Game.Screens;

/// <summary>Tells the player what giving up costs, and ends the level as a loss if they insist.</summary>
public class SurrenderScreen : ScreenPopUp
{
    private EventBus _globalBus = null!;
    private RatingService _ratingService = null!;

    public required ButtonExtra ApplyButton { get; init; }

    /// <summary>Every way to close the pop-up without surrendering.</summary>
    public required IReadOnlyList<ButtonExtra> ExitButtons { get; init; }

    /// <summary>The rating that would be lost.</summary>
    public required NumberLabel RatingText { get; init; }

    [Inject]
    public void Construct(EventBus eventBus, RatingService ratingService) =>
        (_globalBus, _ratingService) = (eventBus, ratingService);

    public override void OnShow()
    {
        base.OnShow();
        RatingText.Show(_ratingService.CalculateDecreaseRating());
    }

    public override void OnFocus()
    {
        base.OnFocus();
        ApplyButton.Subscribe(OnClickApply);
        foreach (var button in ExitButtons)
            button.Subscribe(OnClickExit);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        ApplyButton.Unsubscribe(OnClickApply);
        foreach (var button in ExitButtons)
            button.Unsubscribe(OnClickExit);
    }

    public virtual void OnClickExit() => Navigation.Pop();

    /// <summary>Takes the figure that was shown. The defeat that follows takes its own as well.</summary>
    public virtual void OnClickApply()
    {
        Navigation.Pop();
        _ratingService.DecreaseRating(_ratingService.CalculateDecreaseRating());
        _globalBus.Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerRed });
    }
}
