namespace Wayhold.Game.Entities;

/// <summary>Lets the entity of its node know its view.</summary>
public sealed class ViewReferenceComponentAuthoring : Authoring
{
    public override void Bake(Baker baker) =>
        baker.Entities.Add(baker.GetEntity(Node, BakedTransform.Uniform), new ViewReferenceComponent());
}
