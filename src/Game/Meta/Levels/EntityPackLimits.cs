using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Meta;

/// <summary>The bounds of what a level may place: what the field can show, within the battle's arithmetic.</summary>
public static class EntityPackLimits
{
    /// <summary>The ground that the widest window shows, around the screen, on which anything may stand.</summary>
    public static readonly Vector3 Ground = new(8, 8, 16);

    /// <summary>A scale that makes the entity as large as the ground, and no larger.</summary>
    public const float LargestScale = 8;

    /// <summary>A scale below which nothing is seen.</summary>
    public const float SmallestScale = 0.01f;

    /// <summary>Several times what a screen can hold, and few enough for the rules to weigh every pair.</summary>
    public const int MostEntities = 400;

    /// <summary>A full turn either way.</summary>
    public const float LargestTurn = 360;
    private const int MostHealth = 1_000_000;
    private const int HighestLevel = 100;
    private const float FastestGrowth = 10;

    /// <summary>What is wrong with the entity, if anything. A component that cannot be read throws.</summary>
    public static string? FindFault(EntityPack? entity)
    {
        if (entity?.id is null || entity.components is null || entity.components.Any(part => part?.data is null))
            return "is empty, or has an empty component";

        var place = entity.transformPack;
        if (!IsWithin(place.GetPosition(), -Ground, Ground))
        {
            return $"has a position off the ground: keep it within {Ground.X} of the middle in X and Y, " +
                $"and {Ground.Z} in Z";
        }

        if (!IsWithin(place.GetRotation(), new Vector3(-LargestTurn), new Vector3(LargestTurn)))
            return $"is turned by more than {LargestTurn} degrees: take the angle modulo {LargestTurn}";
        if (!IsWithin(place.GetScale(), new Vector3(SmallestScale), new Vector3(LargestScale)))
            return $"has a scale outside {SmallestScale} to {LargestScale}: keep each of sX, sY and sZ within them";

        return entity.components.Select(part => FindFault(part.Unpack())).FirstOrDefault(fault => fault is not null);
    }

    // Written so that a figure that is not a number falls outside.
    private static bool IsWithin(Vector3 measures, Vector3 least, Vector3 most) =>
        Vector3.GreaterThanOrEqualAll(measures, least) && Vector3.LessThanOrEqualAll(measures, most);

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
