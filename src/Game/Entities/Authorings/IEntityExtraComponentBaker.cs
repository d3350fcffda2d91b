namespace Wayhold.Game.Entities;

/// <summary>A further step in baking an <see cref="EntityAuthoring"/>, for what a plain value cannot say.</summary>
public interface IEntityExtraComponentBaker
{
    void Bake(Baker baker, Entity entity, Node root);
}
