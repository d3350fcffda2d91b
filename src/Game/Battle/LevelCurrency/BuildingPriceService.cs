/*
 * Stores a count of purchases per side and building key, and works each price out from that count
 * when asked. A buyer must therefore read the price before calling IncreasePrice, or it pays for
 * the next purchase.
 */
namespace Wayhold.Game.Battle;

/// <summary>Raises a side's price for a kind of building with each of its purchases, until the level ends.</summary>
public sealed class BuildingPriceService
{
    private readonly GoldConfig _config;
    private readonly Dictionary<(AffiliationConstantID Owner, string Key), int> _purchases = [];

    public BuildingPriceService(GoldConfig config, EventBus eventBus)
    {
        _config = config;
        eventBus.Subscribe<LevelEndSignal>(_purchases.Clear);
    }

    public int GetPrice(AffiliationConstantID owner, string buildingKey)
    {
        var price = PriceOf(buildingKey);
        var earlierPurchases = _purchases.GetValueOrDefault((owner, buildingKey));
        // A value of 100 with a factor of 1.5 gives 100, then 150, then 225; a result below zero
        // becomes 0.
        return Math.Max(0, MathD.ExpPow(price.Value, price.IncreaseFactor, earlierPurchases));
    }

    public void IncreasePrice(AffiliationConstantID owner, string buildingKey)
    {
        // The lookup makes an unpriced key throw before anything is counted.
        var purchase = (owner, PriceOf(buildingKey).BuildingId);
        _purchases[purchase] = _purchases.GetValueOrDefault(purchase) + 1;
    }

    private BuildingPrice PriceOf(string buildingKey)
    {
        foreach (var price in _config.Prices)
        {
            if (price.BuildingId == buildingKey)
                return price;
        }

        throw new KeyNotFoundException($"The gold configuration has no price for '{buildingKey}'.");
    }
}
