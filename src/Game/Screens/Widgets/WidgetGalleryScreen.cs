namespace Wayhold.Game.Screens;

/// <summary>A developers' screen that shows the small widgets at work, under the testers' overlays.</summary>
public sealed class WidgetGalleryScreen : ScreenAbstract
{
    private const float FillPerClick = 0.2f;

    public required NavigationDebug History { get; init; }

    public required SlicedFilledImage Bar { get; init; }

    public required CustomButton FillButton { get; init; }

    public override void OnCreate()
    {
        History.Initialize(Navigation);
        FillButton.Click += () => Bar.fillAmount = Bar.fillAmount < 1 ? Bar.fillAmount + FillPerClick : 0;
    }
}
