namespace Wayhold.Game.Entities;

/// <summary>Gives the entity of its node one component.</summary>
public abstract class PrimitiveAuthoring<T> : Authoring
    where T : struct, IComponent
{
    public BakedTransform transformUsageFlags = BakedTransform.Uniform;
    public T data;

    public override void Bake(Baker baker) => baker.Entities.Add(baker.GetEntity(Node, transformUsageFlags), data);
}
