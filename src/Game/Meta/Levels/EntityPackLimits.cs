using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Meta;

/// <summary>The bounds of what a level may place: beyond any design, and within the battle's arithmetic.</summary>
internal static class EntityPackLimits
{
    private const float LargestMeasure = 10_000;
    private const int MostHealth = 1_000_000;
    private const int HighestLevel = 100;
    private const float FastestGrowth = 10;

    /// <summary>What is wrong with the entity, if anything. A component that cannot be read throws.</summary>
    public static string? FindFault(EntityPack? entity)
    {
        if (entity?.id is null || entity.components is null || entity.components.Any(part => part?.data is null))
            return "is empty, or has an empty component";

        var place = entity.transformPack;
        if (!IsInBounds(place.GetPosition()) || !IsInBounds(place.GetRotation()) || !IsInBounds(place.GetScale()))
            return $"has a position, angle or scale beyond {LargestMeasure}";

        return entity.components.Select(part => FindFault(part.Unpack())).FirstOrDefault(fault => fault is not null);
    }

    private static bool IsInBounds(Vector3 measures) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(measures), new Vector3(LargestMeasure));

    private static string? FindFault(IPackComponent? component) => component switch
    {
        AffiliationComponent { value: < Neutral or > PlayerRed } side => $"belongs to the unknown side {side.value}",
        HealthComponent and not HealthComponent { value: >= 0 and <= MostHealth, max: >= 0 and <= MostHealth } =>
            $"has a health outside 0 to {MostHealth}",
        BuildingLevelComponent and not BuildingLevelComponent
        {
            level: >= 0 and <= HighestLevel,
            maxLevels: >= 0 and <= HighestLevel,
            growthFactor: >= 0 and <= FastestGrowth,
        } => $"has a level outside 0 to {HighestLevel}, or a growth factor outside 0 to {FastestGrowth}",
        // Its units would set out without troops.
        BuildingLevelComponent { maxLevels: > 1, growthFactor: < 1 } => "has a growth factor below 1",
        _ => null,
    };
}
