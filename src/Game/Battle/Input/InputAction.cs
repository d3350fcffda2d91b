namespace Wayhold.Game.Battle;

/// <summary>What a gesture can turn out to be.</summary>
public enum InputAction
{
    None = 0,
    Build = 1,
    Way = 2,
    Eraser = 3,
}
