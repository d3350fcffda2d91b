namespace Wayhold.Game.Entities;

/// <summary>How long an entity lives.</summary>
public enum EntityContextType
{
    /// <summary>Until its level is torn down.</summary>
    Level = 1,

    /// <summary>As long as the world.</summary>
    Persistent = 2,
}
