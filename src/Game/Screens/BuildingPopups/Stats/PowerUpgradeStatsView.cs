/*
 * Shows the spawned unit's maximum health scaled by the building's level factor, so 100 health at
 * a factor of 1.5 reads 150.
 */
namespace Wayhold.Game.Screens;

/// <summary>The row for the strength of the units that a building sends.</summary>
public sealed class PowerUpgradeStatsView(Label current, Label increase, string format)
    : UpgradeStatsView(current, increase, format)
{
    public override void UpdateStats(Entity entity, EntityManager entities, BuildingLevelComponent level)
    {
        if (!entities.TryGetComponent<SpawnOnLineComponent>(entity, out var spawn))
        {
            // A building that sends no units gets blank labels, which also clears the previous
            // building's figures.
            UpdateValues(null, null);
            return;
        }

        var unit = entities.GetSingletonObject<EntityViewManager>().GetTemplate(spawn.target);
        UpdateValues(level.GetFactor() * entities.Read<HealthComponent>(unit).max, GrowthPercent(level));
    }
}
