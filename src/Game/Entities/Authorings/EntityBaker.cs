/*
 * Bakes one authoring into its entity: the standard components first, then the authored lists by
 * run-time type through BakerReflector, and last the extra bakers, which can count on the rest
 * being there. Adding overwrites, so an authored component replaces a standard one of the same
 * type.
 */
namespace Wayhold.Game.Entities;

/// <summary>Turns an <see cref="EntityAuthoring"/> into an entity.</summary>
internal static class EntityBaker
{
    public static void Bake(Baker baker, EntityAuthoring authoring)
    {
        var entities = baker.Entities;
        var entity = baker.GetEntity(authoring.Node, authoring.flags);
        entities.Add(entity, new EntityContextComponent { context = authoring.context });
        baker.AddComponent(entity, new DestroyQueueComponentTag { isNextFrame = true }, enabled: false);
        if (authoring.isAutoUpdateView)
            entities.Add(entity, new AutoUpdateViewTagComponent());
        // An entity with an empty id gets no identifier. The hash depends on the order of the
        // components too; a lone type named "A" gives 17 * 31 + 65 = 592.
        if (!authoring.identifier.id.IsEmpty)
            entities.Add(entity, authoring.identifier with { hash = HashTypeNames(authoring.components) });

        foreach (var component in authoring.components)
            BakerReflector.AddComponentFlexible(baker, entity, component);
        foreach (var component in authoring.sharedComponents)
            BakerReflector.AddSharedComponentFlexible(baker, entity, component);
        foreach (var extra in authoring.extraBakers)
            extra.Bake(baker, entity, authoring.Node);
    }

    // A string's own hash code differs from run to run.
    private static int HashTypeNames(IComponent[] components) =>
        components.SelectMany(each => each.GetType().Name).Aggregate(17, (hash, letter) => hash * 31 + letter);
}
