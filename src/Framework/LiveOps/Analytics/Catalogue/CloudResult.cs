namespace Wayhold.Framework.LiveOps;

/// <summary>The save that the player chose when two were in conflict.</summary>
public enum CloudResult
{
    Local = 0,
    Server = 1,
}
