namespace Wayhold.Framework.Navigation;

/// <summary>The view of a yes-or-no question. Its buttons act only while it is focused.</summary>
public abstract class ConfirmationScreenAbstract : ScreenAbstract
{
    public event Action? CloseButtonClick;

    /// <summary>Carries true for yes and false for no.</summary>
    public event Action<bool>? ResultSelected;

    public required Button CloseButton { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public override void OnFocus()
    {
        base.OnFocus();
        CloseButton.Clicked += OnCloseClicked;
        YesButton.Clicked += OnYesClicked;
        NoButton.Clicked += OnNoClicked;
    }

    public override void OnBlur()
    {
        base.OnBlur();
        CloseButton.Clicked -= OnCloseClicked;
        YesButton.Clicked -= OnYesClicked;
        NoButton.Clicked -= OnNoClicked;
    }

    private void OnCloseClicked() => CloseButtonClick?.Invoke();

    private void OnYesClicked() => ResultSelected?.Invoke(true);

    private void OnNoClicked() => ResultSelected?.Invoke(false);
}
