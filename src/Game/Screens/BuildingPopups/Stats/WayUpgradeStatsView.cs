namespace Wayhold.Game.Screens;

/// <summary>The row for the number of ways that may lead out of a building.</summary>
public sealed class WayUpgradeStatsView(Label current, Label increase, string format)
    : UpgradeStatsView(current, increase, format)
{
    public override void UpdateStats(Entity entity, EntityManager entities, BuildingLevelComponent level) =>
        UpdateValues(level.GetMaxWays(), level.IsNextUpgradeAddedWay() ? 1 : null);
}
