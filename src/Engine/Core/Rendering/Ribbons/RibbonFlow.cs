namespace Wayhold.Engine.Rendering;

/// <summary>Which way the chevrons on a ribbon point and run.</summary>
public enum RibbonFlow
{
    Backward = -1,
    None = 0,
    Forward = 1,
}
