namespace Wayhold.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Scroll,
    KeyDown,
    Text,
}
