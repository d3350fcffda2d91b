namespace Wayhold.Game.Battle;

/// <summary>Lets the computer play a side.</summary>
public sealed class CompBehaviorAuthoring(AffiliationConstantID owner) : Authoring
{
    public override void Bake(Baker baker) =>
        baker.Entities.Add(baker.GetEntity(Node, BakedTransform.None), CompBehaviorFile.Load(owner));
}
