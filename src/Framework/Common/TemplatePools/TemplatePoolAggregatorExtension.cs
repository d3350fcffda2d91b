/*
 * Both overloads take the copy from the template's pool of TemplatePoolObject, so one pool serves
 * whichever component is asked for.
 */
namespace Wayhold.Framework.Common;

/// <summary>Spawns a template that carries a <see cref="TemplatePoolObject"/>, for another of its components.</summary>
public static class TemplatePoolAggregatorExtension
{
    public static TComponent? SpawnByComponent<TComponent>(this TemplatePoolAggregator aggregator, Template template)
        where TComponent : class =>
        aggregator.Spawn<TComponent>(template);

    /// <summary>
    /// The component is looked up only after the spawn, so a null result still leaves a copy
    /// spawned.
    /// </summary>
    public static TComponent? SpawnByComponent<TComponent>(
        this TemplatePoolAggregator aggregator,
        Template template,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null)
        where TComponent : class =>
        aggregator.GetPool<TemplatePoolObject>(template).Spawn(position, rotation, parent).Node.Find<TComponent>();
}
