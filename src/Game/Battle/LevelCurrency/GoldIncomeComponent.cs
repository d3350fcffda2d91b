namespace Wayhold.Game.Battle;

/// <summary>What a gold building pays its owner, and how often.</summary>
public record struct GoldIncomeComponent : IComponent
{
    public ManualTimer timer;
    public int goldIncomeValue;
}
