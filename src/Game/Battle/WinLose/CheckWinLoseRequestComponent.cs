namespace Wayhold.Game.Battle;

/// <summary>How many buildings have been captured or destroyed since the last look for a winner.</summary>
public record struct CheckWinLoseRequestComponent : IComponent
{
    public int value;
}
