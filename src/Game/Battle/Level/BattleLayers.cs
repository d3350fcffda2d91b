namespace Wayhold.Game.Battle;

/// <summary>The collision layers of the battlefield.</summary>
public static class BattleLayers
{
    /// <summary>What a pointer can pick: buildings and build points.</summary>
    public const int Sites = 3;

    public const int Ground = 6;

    /// <summary>The footprints of buildings, which a way cannot cross.</summary>
    public const int Buildings = 7;

    public const int Ways = 8;
    public const int Units = 9;
    public const int Obstacles = 10;

    /// <summary>The mask of all that can stand in a way's path.</summary>
    public const int WayBlockersMask = 1 << Buildings | 1 << Obstacles;
}
