namespace Wayhold.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
