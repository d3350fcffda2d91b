namespace Wayhold.Game.Screens;

/// <summary>The widgets with which a lesson draws on the game screen. Their positions are screen positions.</summary>
public sealed class TutorialOverlay : UiComponent, IScreenElement
{
    public required ImageHoleController ImageHoleController { get; init; }

    public required TutorialToastView TutorialToastView { get; init; }

    public required TutorialCursor TutorialCursor { get; init; }

    public required TutorialNextButton TutorialNextButton { get; init; }

    public required TutorialPopupAnimation TutorialPopupAnimation { get; init; }

    public void OnCreate(CompositeScreen screen) { }
}
