namespace Wayhold.Framework.Common;

/// <summary>The colours that rich text knows by name, spelled as in its tags.</summary>
public enum Colors
{
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}
