/*
 * Loads the buildings' display data and looks an entry up by its exact entity tag; the first match
 * wins, and an unknown tag throws instead of returning null.
 */
namespace Wayhold.Game.Screens;

/// <summary>The icons and names of the buildings.</summary>
public sealed class BuildingUIViewConfig
{
    public required IReadOnlyList<BuildingUIViewData> Buildings { get; init; }

    public static BuildingUIViewConfig Load() => ConfigFile.Load<BuildingUIViewConfig>("building_views");

    public BuildingUIViewData GetData(string entityTag) =>
        Buildings.FirstOrDefault(building => building.EntityTag == entityTag)
        ?? throw new InvalidOperationException($"The building '{entityTag}' has no display data.");
}
