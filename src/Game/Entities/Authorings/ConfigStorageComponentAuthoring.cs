namespace Wayhold.Game.Entities;

/// <summary>Attaches configurations, at most one of each type, to the entity of its node.</summary>
public sealed class ConfigStorageComponentAuthoring(params object[] configs) : Authoring
{
    public override void Bake(Baker baker) => baker.Entities.Add(
        baker.GetEntity(Node, BakedTransform.Uniform),
        new ConfigStorageComponent { map = configs.ToDictionary(config => config.GetType()) });
}
