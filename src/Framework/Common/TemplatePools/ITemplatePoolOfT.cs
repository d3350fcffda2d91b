namespace Wayhold.Framework.Common;

/// <summary>A pool of copies of one template, known by the pooled component on their root.</summary>
public interface ITemplatePool<T> : ITemplatePool, IManagedPool<T> where T : NodeComponent, IPoolObject
{
    /// <summary>Spawns under a parent, or with none at the scene's root.</summary>
    T Spawn(Node? parent, bool worldPositionStays = true);

    /// <summary>Spawns at a place in the world, under a parent or with none under the pool's own node.</summary>
    T Spawn(Vector3 position, Quaternion rotation, Node? parent = null);
}
