namespace Wayhold.Game.Battle;

/// <summary>Pays for buildings and upgrades.</summary>
public sealed class BuildingPurchaseService(BuildingPriceService priceService, GoldService goldService)
{
    public int GetPrice(AffiliationConstantID owner, string buildingKey) => priceService.GetPrice(owner, buildingKey);

    public bool IsHas(AffiliationConstantID owner, string buildingKey) =>
        goldService.IsHas(owner, GetPrice(owner, buildingKey));

    /// <summary>Charges the current price even if that leaves the side in debt.</summary>
    public void Purchase(AffiliationConstantID owner, string buildingKey)
    {
        var price = GetPrice(owner, buildingKey);

        // The price rises first, so that whoever hears of the new balance already sees the next price.
        priceService.IncreasePrice(owner, buildingKey);
        goldService.Reduce(owner, price);
    }

    public bool TryPurchase(AffiliationConstantID owner, string buildingKey)
    {
        if (!IsHas(owner, buildingKey))
            return false;

        Purchase(owner, buildingKey);
        return true;
    }
}
