namespace Wayhold.Game.Battle;

/// <summary>Where a spell stands in its cycle: Unavailable, Available, Active, Rollback, and round again.</summary>
public enum SpellStateType
{
    None = 0,
    Available = 10,
    Unavailable = 20,
    Active = 30,

    /// <summary>Cooling down after a cast.</summary>
    Rollback = 40,
}
