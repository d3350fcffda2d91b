namespace Wayhold.Game.Tutorial;

/// <summary>Has the player tap the button of the open upgrade pop-up.</summary>
public sealed class SelectUpgradeInPopupStep : TutorialStep<SelectUpgradeInPopupStepProcessor>
{
    public Vector2 SizeOffset { get; init; }

    /// <summary>Given to the player first.</summary>
    public int GoldIncome { get; init; }
}
