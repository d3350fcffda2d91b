namespace Wayhold.Engine.Entities;

/// <summary>A handle to an entity. An index is reused, but never with the same version.</summary>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;

    public bool IsNull => Version == 0;

    public override string ToString() => IsNull ? "#none" : $"#{Index}.{Version}";
}
