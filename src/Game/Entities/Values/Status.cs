namespace Wayhold.Game.Entities;

/// <summary>The outcome of one step of work.</summary>
public enum Status
{
    None = 0,
    Pending = 10,
    Run = 20,
    Complete = 30,
    Break = 40,
}
