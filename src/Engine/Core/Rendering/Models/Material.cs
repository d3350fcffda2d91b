namespace Wayhold.Engine.Rendering;

/// <summary>How a mesh's surface looks. The colour multiplies the mesh's own; alpha makes it see-through.</summary>
public sealed record Material(Color Color)
{
    /// <summary>The mesh in its own colours, lit and casting a shadow.</summary>
    public static Material Plain { get; } = new(Color.White);

    /// <summary>The mesh in its own colours, with the shadows of others on it.</summary>
    public static Material Ground { get; } = Plain with { Shadow = ShadowRole.Receives };

    public bool IsLit { get; init; } = true;

    public ShadowRole Shadow { get; init; }

    /// <summary>As bright from every side, and without a shadow: for flames, glows and marks.</summary>
    public static Material Unlit(Color color) => new(color) { IsLit = false, Shadow = ShadowRole.None };
}
