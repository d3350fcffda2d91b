namespace Wayhold.Engine.UI;

/// <summary>One of the screen's two directions, numbered like the parts of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
