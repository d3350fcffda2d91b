/*
 * Relays each button's click through an overridable handler to an event of the screen, and does
 * not navigate or retry by itself. The handlers are attached on enabling and detached on
 * disabling, so showing the screen again does not raise an event twice for one press.
 */
namespace Wayhold.Game.Screens;

/// <summary>Says that the network is out of reach, and tells its opener which button was pressed.</summary>
public class NoConnectionScreen : ScreenAbstract
{
    public event Action? BackButtonClicked;

    public event Action? CloseButtonClicked;

    public event Action? ContinueButtonClicked;

    public Button? BackButton { get; init; }

    public Button? CloseButton { get; init; }

    public Button? ContinueButton { get; init; }

    protected override void OnEnable()
    {
        // A button left null is skipped here and in OnDisable.
        BackButton?.Clicked += OnBackClicked;
        CloseButton?.Clicked += OnCloseClicked;
        ContinueButton?.Clicked += OnContinueClicked;
    }

    protected override void OnDisable()
    {
        BackButton?.Clicked -= OnBackClicked;
        CloseButton?.Clicked -= OnCloseClicked;
        ContinueButton?.Clicked -= OnContinueClicked;
    }

    protected virtual void OnBackClicked() => BackButtonClicked?.Invoke();

    protected virtual void OnCloseClicked() => CloseButtonClicked?.Invoke();

    protected virtual void OnContinueClicked() => ContinueButtonClicked?.Invoke();
}
