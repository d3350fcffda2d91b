namespace Wayhold.Game.Battle;

/// <summary>The layer of the build points and buildings that a tap can pick.</summary>
public record struct InputBuildingBuildSystemComponent : IComponent
{
    public int inputLayer;
}
