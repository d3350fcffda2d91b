namespace Wayhold.Game.Entities;

/// <summary>Shorthands for baking steps.</summary>
public static class BakerExtensions
{
    public static void AddComponent<T>(this Baker baker, Entity entity, bool enabled)
        where T : struct, IEnableable => baker.AddComponent(entity, default(T), enabled);

    public static void AddComponent<T>(this Baker baker, Entity entity, T component, bool enabled)
        where T : IEnableable
    {
        baker.Entities.Add(entity, component);
        baker.Entities.SetEnabled<T>(entity, enabled);
    }

    /// <summary>Gives the node's entity a blank component if the node has a certain one of its own.</summary>
    public static bool TryAddComponentDataBySceneComponent<TSceneComponent, TData>(
        this Baker baker, Node node, BakedTransform flags)
        where TSceneComponent : class
        where TData : struct, IComponent
    {
        if (node.Find<TSceneComponent>() is null)
            return false;

        baker.Entities.Add(baker.GetEntity(node, flags), default(TData));
        return true;
    }
}
