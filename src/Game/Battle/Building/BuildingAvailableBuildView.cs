/*
 * Goes through the price list when the site's affiliation is pushed and, through the base class,
 * when the player's gold changes; one affordable entry is enough to show the marker.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Marks the player's build point while some kind of building is affordable.</summary>
public sealed class BuildingAvailableBuildView(FieldMark image) : BuildingMarkerView(image)
{
    protected override void OnUpdateData(ref AffiliationComponent data)
    {
        // Sets IsAvailableShow, which the next test reads.
        base.OnUpdateData(ref data);
        if (IsAvailableShow)
            IsShown = CanSpendHere();
    }

    protected override bool CanSpendHere()
    {
        foreach (var price in GoldService.Config.Prices)
        {
            if (CanAfford(price.BuildingId))
                return true;
        }

        return false;
    }
}
