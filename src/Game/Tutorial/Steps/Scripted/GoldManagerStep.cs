namespace Wayhold.Game.Tutorial;

/// <summary>Starts the income, and raises the player's gold and pay.</summary>
public sealed class GoldManagerStep : TutorialStep<GoldManagerStepProcessor>
{
    /// <summary>Added to each of the player's payments.</summary>
    public int Modificator { get; init; }

    /// <summary>Given to the player at once.</summary>
    public int InitialGoldModificator { get; init; }
}
