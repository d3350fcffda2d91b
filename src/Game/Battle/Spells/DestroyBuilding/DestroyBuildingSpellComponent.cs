namespace Wayhold.Game.Battle;

/// <summary>One side's fireball.</summary>
public record struct DestroyBuildingSpellComponent : ISpellComponent
{
    /// <summary>The building that it is falling on; null except while the spell is active.</summary>
    public Entity target;
}
