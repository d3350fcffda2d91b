namespace Wayhold.Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum ImageFill
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Round the centre, starting at the top.</summary>
    Clockwise,
    CounterClockwise,
}
