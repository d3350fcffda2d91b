namespace Wayhold.Game.Battle;

/// <summary>How far the action that owns a gesture has got.</summary>
public enum InputActionStatus
{
    None = 0,
    Pending = 1,
    Complete = 2,
    Break = 3,
}
