namespace Wayhold.Game.Battle;

/// <summary>How often a building that sends no units regains strength.</summary>
public record struct RecoveryBuildHealthComponent : IComponent
{
    public ManualTimer timer;
}
