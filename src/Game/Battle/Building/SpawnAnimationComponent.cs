namespace Wayhold.Game.Battle;

/// <summary>Asks a new building's view, once, to show it arriving.</summary>
public record struct SpawnAnimationComponent : IComponent
{
    public bool isShowRequest;
}
