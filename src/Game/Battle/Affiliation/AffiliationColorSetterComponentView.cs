/*
 * Passes the look of an entity's side on to whichever marks were set when the view was made, and
 * skips those left null. It runs again whenever the side's data is pushed, so a mark follows a
 * change of owner.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Gives the marks over an entity its side's colours and shapes.</summary>
public sealed class AffiliationColorSetterComponentView(AffiliationConfig affiliationConfig)
    : EntityComponentViewUnmanaged<AffiliationComponent>
{
    public HealthComponentView? HealthComponentView { get; init; }

    public BuildingLevelComponentView? BuildingLevelComponentView { get; init; }

    public WayNodeComponentView? WayNodeComponentView { get; init; }

    /// <summary>The plate behind a unit's troop count.</summary>
    public FieldPlate? TroopPlate { get; init; }

    protected override void OnUpdateData(ref AffiliationComponent data)
    {
        // Throws for a side without a look, before any mark has changed.
        var binding = affiliationConfig.RequireBinding(data.value);
        HealthComponentView?.SetSpriteBar(binding.baseBar);
        BuildingLevelComponentView?.SetBaseColor(binding.baseColor);
        BuildingLevelComponentView?.SetBadge(binding.badge);
        WayNodeComponentView?.SetBaseColor(binding.baseColor);
        TroopPlate?.Color = binding.baseColor;
    }
}
