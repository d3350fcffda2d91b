namespace Wayhold.Game.Battle;

/// <summary>The sign of a difference.</summary>
public enum GrowthType
{
    None = 0,
    Increase = 1,
    Decrease = -1,
}
