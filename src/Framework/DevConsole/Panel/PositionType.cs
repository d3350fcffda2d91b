namespace Wayhold.Framework.DevConsole;

/// <summary>The places along the screen's edge for the button that opens the console.</summary>
public enum PositionType
{
    LeftTop,
    LeftMiddle,
    LeftBottom,
    MiddleTop,
    MiddleBottom,
    RightTop,
    RightMiddle,
    RightBottom,
}
