namespace Wayhold.Game.Battle;

/// <summary>Runs for a while after a building has laid a way, so that the opponent does not dither.</summary>
public record struct BuildingReplaceWayTimerComponent : IComponent
{
    public ManualTimer timer;
}
