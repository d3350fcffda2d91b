namespace Wayhold.Game.Screens;

/// <summary>The visible parts of a spell button, and which of them each look shows.</summary>
public sealed class SpellButtonFace
{
    private const float LockDrop = 250;

    private Tween? _unlocking;

    public required ButtonExtra ExecuteButton { get; init; }

    public required Node LockContext { get; init; }

    public required Node LockRatingContext { get; init; }

    public required Label RatingText { get; init; }

    public required Label RollbackText { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color RollbackColor { get; init; }

    /// <summary>The radial cover.</summary>
    public required Image Mask { get; init; }

    /// <summary>The badge that carries the number of charges.</summary>
    public required Image AmountImage { get; init; }

    public required Sprite DefaultAmountSprite { get; init; }

    public required Sprite ZeroAmountSprite { get; init; }

    public required Label AmountText { get; init; }

    public required Node BuyContext { get; init; }

    public required Label PriceText { get; init; }

    /// <summary>A figure of the spell's own, shown while it can be cast or bought.</summary>
    public Node? ExtraValueText { get; init; }

    public required TweenAnimParamSimple MoveLockParam { get; init; }

    public required TweenAnimParamSimple ScaleLockParam { get; init; }

    public void ShowLocked(int openOnRating)
    {
        Show(SpellLook.Unavailable);
        SetLocked(true);
        RatingText.Text = $"{openOnRating}";
    }

    public void ShowCharges(int charges)
    {
        SetLocked(false);
        AmountImage.Sprite = charges > 0 ? DefaultAmountSprite : ZeroAmountSprite;
        AmountText.Text = $"{charges}";
    }

    public void Show(SpellLook look)
    {
        var isReady = look is SpellLook.Available or SpellLook.Buy;
        ExecuteButton.SetSelfInteractable(isReady);
        ExtraValueText?.IsActive = isReady;
        BuyContext.IsActive = look == SpellLook.Buy;
        RollbackText.Node.IsActive = look is SpellLook.Active or SpellLook.Rollback;
        RollbackText.Color = look == SpellLook.Active ? ActiveColor : RollbackColor;
        Mask.Node.IsActive = !isReady;

        // No timer runs now, so the cover would stay wherever the last one left it.
        if (look == SpellLook.Unavailable)
            Mask.FillAmount = 1;
    }

    /// <summary>Lets the lock fall off the button.</summary>
    public Tween PlayUnlock()
    {
        LockContext.IsActive = true;
        var place = LockContext.Position;
        var fall = LockContext.TweenPosition(place - LockDrop * Vector3.UnitY, MoveLockParam.duration);
        return _unlocking = Tween.Sequence()
            .Then(fall.Eased(MoveLockParam.curve))
            .With(LockContext.TweenScale(0, ScaleLockParam.duration).Eased(ScaleLockParam.curve))
            .OwnedBy(LockContext)
            .OnComplete(() =>
            {
                LockContext.IsActive = false;
                (LockContext.Position, LockContext.LocalScale) = (place, Vector3.One);
            });
    }

    private void SetLocked(bool isLocked)
    {
        // A spell often becomes available just as its lock begins to fall.
        LockContext.IsActive = isLocked || _unlocking is { IsActive: true };
        LockRatingContext.IsActive = isLocked;
        AmountImage.Node.IsActive = !isLocked;
    }
}
