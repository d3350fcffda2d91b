namespace Wayhold.Game.Tutorial;

/// <summary>Hands the player the gold for a purchase that a lesson asks of them.</summary>
public sealed class LessonPurse(GoldService goldService, BuildingPurchaseService purchases)
{
    private const AffiliationConstantID Player = AffiliationConstantID.PlayerBlue;

    /// <summary>A gift that falls short is made up to the price, which remote values may have raised.</summary>
    public void Give(int gold, string building)
    {
        if (gold == 0)
            return;

        var lacking = purchases.GetPrice(Player, building) - goldService.GoldStorage[Player];
        goldService.Income(Player, Math.Max(gold, lacking));
    }
}
