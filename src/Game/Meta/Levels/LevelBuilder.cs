/*
 * Parses a level's JSON into a pack and has the world's view manager system instantiate its
 * entities in pack order.
 */
using Wayhold.Game.Entities;

namespace Wayhold.Game.Meta;

/// <summary>Turns a level's pack into entities, and removes them again.</summary>
public sealed class LevelBuilder(WorldManager worldManager)
{
    /// <summary>
    /// Looked up on each use, because the manager can destroy its world and create another;
    /// GetSystem throws while there is no Instance.
    /// </summary>
    private EntityViewManagerSystem Placer => worldManager.GetSystem<EntityViewManagerSystem>()!;

    public void Build(string json) => Build(LevelPack.Parse(json));

    public void Build(LevelParams level) => Build(level.JsonSceneString);

    public void Build(LevelPack pack)
    {
        var placer = Placer;
        foreach (var entity in pack.entities)
            placer.Instantiate(entity.id, entity.transformPack, Array.ConvertAll(entity.components, Unpack));
    }

    public void Destruct() => Placer.DestroyAll();

    private static IPackComponent? Unpack(ComponentPack pack)
    {
        var component = pack.Unpack();
        if (component is null)
            Log.Warning($"Component type not found: {pack.typeName}");
        // An unknown kind leaves a null in the array handed to Instantiate.
        return component;
    }
}
