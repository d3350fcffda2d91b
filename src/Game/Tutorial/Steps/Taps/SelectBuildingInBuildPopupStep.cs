namespace Wayhold.Game.Tutorial;

/// <summary>Has the player tap a card of the open build pop-up.</summary>
public sealed class SelectBuildingInBuildPopupStep : TutorialStep<SelectBuildingInBuildPopupStepProcessor>
{
    [EntityKeyString]
    public string BuildingEntityKey { get; init; } = "";

    public Vector2 SizeOffset { get; init; } = new(25);

    /// <summary>Given to the player first.</summary>
    public int GoldIncome { get; init; }
}
