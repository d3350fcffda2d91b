namespace Wayhold.Game.Tutorial;

/// <summary>Has the player open the powers panel from the HUD, and close it again.</summary>
public sealed class ClickPowerInfoBtnStep : TutorialStep<ClickPowerInfoBtnStepProcessor>
{
    public Vector2 SizeOffset { get; init; } = new(25);
}
