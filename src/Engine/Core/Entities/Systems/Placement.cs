namespace Wayhold.Engine.Entities;

/// <summary>Where in its group a system updates.</summary>
public enum Placement
{
    First = -1,
    Anywhere = 0,
    Last = 1,
}
