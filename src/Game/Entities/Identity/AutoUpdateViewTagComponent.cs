namespace Wayhold.Game.Entities;

/// <summary>Marks an entity whose view follows its data.</summary>
public record struct AutoUpdateViewTagComponent : IEnableable
{
    /// <summary>
    /// 1 once the manager has bound a view, and raised when that view's parts change, which gets all data pushed
    /// again. It stays 0 for a view that its owner bound.
    /// </summary>
    public int forceUpdateVersion;
}
