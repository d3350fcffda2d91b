namespace Wayhold.Game.Battle;

/// <summary>How many captures have happened since the last look for a winner.</summary>
public record struct CheckWinLoseRequestComponent : IComponent
{
    public int value;
}
