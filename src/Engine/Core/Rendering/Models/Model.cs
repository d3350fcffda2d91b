namespace Wayhold.Engine.Rendering;

/// <summary>Draws a mesh where its node stands. Models that share a mesh are drawn in one go.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Stands in for the material's colour on this model alone.</summary>
    public Color? Tint { get; set; }

    public Color Color => Tint ?? Material.Color;
}
