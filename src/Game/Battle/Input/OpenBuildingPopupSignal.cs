namespace Wayhold.Game.Battle;

/// <summary>The player has tapped one of their sites. The instance is reused for the next tap.</summary>
public class OpenBuildingPopupSignal
{
    public Vector3 position;
    public Entity entity;
}
