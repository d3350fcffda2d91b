namespace Wayhold.Framework.DevConsole;

/// <summary>Whether an element takes a whole line of its group, or a cell of the grid below the lines.</summary>
public enum LayoutType
{
    Line,
    Grid,
}
