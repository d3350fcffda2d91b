namespace Wayhold.Engine.Rendering;

/// <summary>A surface's share in the sun's shadows, which all fall on the plane at height zero.</summary>
public enum ShadowRole
{
    Casts,

    /// <summary>For the ground and whatever lies flat on it.</summary>
    Receives,

    None,
}
