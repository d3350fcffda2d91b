namespace Wayhold.Game.Battle;

/// <summary>The moments of a battle that can be heard.</summary>
public enum BattleCue
{
    Built,
    Upgraded,
    WayLaid,
    WayErased,
    UnitStruck,
    BuildingStruck,
    Captured,

    /// <summary>Raised for the side that a building is taken from.</summary>
    Lost,
    Destroyed,
}
