namespace Wayhold.Game.Battle;

/// <summary>A gate, which stands open while a unit of its side is near.</summary>
public record struct GateComponent : IComponent
{
    public float distance;
    public bool isOpened;
}
