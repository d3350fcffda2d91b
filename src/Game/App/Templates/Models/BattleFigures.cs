namespace Wayhold.Game.App;

/// <summary>The numbers from which the battle's models are made: content/config/battle.json.</summary>
public sealed class BattleFigures
{
    public required Dictionary<string, BuildingFigures> Buildings { get; init; }

    public required Dictionary<string, UnitFigures> Units { get; init; }

    public required MineFigures Mine { get; init; }

    /// <summary>The time that the player has for a first building.</summary>
    public required float CountdownSeconds { get; init; }

    /// <summary>How long after laying a way a building counts as having just changed it.</summary>
    public required float WayCooldownSeconds { get; init; }

    /// <summary>The time over which a building's strength is seen to rise or fall.</summary>
    public required float TrendSeconds { get; init; }

    /// <summary>The time between two measurements of the balance of power.</summary>
    public required float BalanceSeconds { get; init; }

    /// <summary>How far from a building's middle units appear, and count as arrived.</summary>
    public required float DoorDistance { get; init; }

    public required float MergeDistance { get; init; }

    /// <summary>How near a unit must come for a gate to open.</summary>
    public required float GateDistance { get; init; }

    /// <summary>How far the pointer must move on the ground for a press to become a drag.</summary>
    public required float SwipeDistance { get; init; }

    public static BattleFigures Load() => ConfigFile.Load<BattleFigures>("battle");
}
