namespace Wayhold.Game.Battle;

/// <summary>The phase of a touch.</summary>
public enum InputPointerState
{
    None = 0,
    Down = 1,
    Drag = 2,
    Up = 3,
}
