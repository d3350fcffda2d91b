namespace Wayhold.Engine.Rendering;

/// <summary>A corner of a mesh. <paramref name="Accent"/> is 1 where the material's colour applies, else 0.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Accent);
