namespace Wayhold.Game.Battle;

/// <summary>Hands a building to the side whose attack brought it to zero.</summary>
public record struct CaptureCommand : ICommand
{
    public Entity target;
    public AffiliationConstantID affiliation;

    /// <summary>The damage beyond zero, which becomes the building's strength.</summary>
    public int health;
}
