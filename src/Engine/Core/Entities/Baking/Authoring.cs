namespace Wayhold.Engine.Entities;

/// <summary>A node component that describes entity data. It is only ever baked; its node never joins a scene.</summary>
public abstract class Authoring : NodeComponent
{
    public abstract void Bake(Baker baker);
}
