namespace Wayhold.Game.App;

/// <summary>A kind of unit, as a building of the first level sends it.</summary>
public sealed class UnitFigures
{
    public required int Troops { get; init; }

    public required float Speed { get; init; }

    /// <summary>Per troop and blow.</summary>
    public required float UnitDamage { get; init; }

    /// <summary>Per troop; also what the unit adds to a friendly building.</summary>
    public required float BuildingDamage { get; init; }

    /// <summary>The distance from an enemy, middle to middle, at which the unit stops and strikes.</summary>
    public required float Reach { get; init; }

    public required float AttackSeconds { get; init; }

    /// <summary>The further wait between two blows at one target.</summary>
    public required float RollbackSeconds { get; init; }

    public bool IsPenetrating { get; init; }

    /// <summary>The share of damage that the unit resists, by kind of attacker.</summary>
    public Dictionary<string, float> Resists { get; init; } = [];
}
