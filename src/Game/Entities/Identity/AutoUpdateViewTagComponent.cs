namespace Wayhold.Game.Entities;

/// <summary>Marks an entity whose view follows its data.</summary>
public record struct AutoUpdateViewTagComponent : IEnableable
{
    /// <summary>Written when a view is bound. Only the write matters: it gets all data pushed again.</summary>
    public int forceUpdateVersion;
}
