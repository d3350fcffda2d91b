/*
 * Shows the building's maximum health, not its current health, beside the next level's percentage
 * gain, which is blank at the top level.
 */
namespace Wayhold.Game.Screens;

/// <summary>The row for a building's health ceiling.</summary>
public sealed class HealthUpgradeStatsView(Label current, Label increase, string format)
    : UpgradeStatsView(current, increase, format)
{
    public override void UpdateStats(Entity entity, EntityManager entities, BuildingLevelComponent level) =>
        UpdateValues(entities.Read<HealthComponent>(entity).max, GrowthPercent(level));
}
