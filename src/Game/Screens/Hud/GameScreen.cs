/*
 * Exposes the parts of the HUD to other code, and itself acts only on two buttons: one opens the
 * surrender screen, the other the tutor power screen. Both are subscribed on focus and
 * unsubscribed on blur, so they respond only while this screen has the focus, and returning from a
 * pushed screen does not stack a second handler.
 */
namespace Wayhold.Game.Screens;

/// <summary>The screen of a running level: the HUD, and the surface that catches touches on the field.</summary>
public sealed class GameScreen : ScreenAbstract
{
    public required WorldUIManager WorldUIManager { get; init; }

    public required GameplayInput InputService { get; init; }

    public required TutorialOverlay TutorialOverlay { get; init; }

    public required BuildBuildingPopupView BuildBuildingPopupView { get; init; }

    public required UpgradeBuildingPopupView UpgradeBuildingPopupView { get; init; }

    public required Node SpellPanel { get; init; }

    /// <summary>The part of the HUD that leads to the powers panel.</summary>
    public required Node TutorInfo { get; init; }

    public required LevelStartTimer LoadPanel { get; init; }

    public required SpellConfirmationView SpellConfirmationView { get; init; }

    public required ButtonExtra SurrenderButton { get; init; }

    public required ButtonExtra TutorPowerButton { get; init; }

    public override void OnFocus()
    {
        base.OnFocus();
        SurrenderButton.Subscribe(OnClickSurrender);
        TutorPowerButton.Subscribe(OnClickTutorPower);
    }

    public override void OnBlur()
    {
        base.OnBlur();
        SurrenderButton.Unsubscribe(OnClickSurrender);
        TutorPowerButton.Unsubscribe(OnClickTutorPower);
    }

    /// <summary>
    /// Takes no action of its own, such as opening the surrender screen; it only returns false to
    /// the caller.
    /// </summary>
    public override bool BackHandler() => false;

    private void OnClickSurrender() => Navigation.Push<SurrenderScreen>();

    private void OnClickTutorPower() => Navigation.Push<TutorPowerScreen>();
}
