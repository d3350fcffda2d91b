namespace Wayhold.Engine.Rendering;

/// <summary>One living particle, in world space.</summary>
public struct Particle
{
    internal Vector3 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float BirthSize;
    internal Color BirthColor;
    internal float Spin;

    public Vector3 Position { get; internal set; }

    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>In radians: about the line of sight for a sprite, about <see cref="Axis"/> for a mesh.</summary>
    public float Turn { get; internal set; }

    public Vector3 Axis { get; internal set; }
}
