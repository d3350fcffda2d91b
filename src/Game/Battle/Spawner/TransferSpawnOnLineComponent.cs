namespace Wayhold.Game.Battle;

/// <summary>How many friendly units have reached a full building and wait to be passed on.</summary>
public record struct TransferSpawnOnLineComponent : IComponent
{
    public int queue;
}
