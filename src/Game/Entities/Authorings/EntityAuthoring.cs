namespace Wayhold.Game.Entities;

/// <summary>Describes an entity: its kind, its lifetime and its components.</summary>
public sealed class EntityAuthoring : Authoring
{
    /// <summary><see cref="BakedTransform.Stretchable"/> for a kind that levels scale unevenly.</summary>
    public BakedTransform flags = BakedTransform.Uniform;
    public bool isAutoUpdateView;
    public EntityIdentifier identifier;
    public EntityContextType context = EntityContextType.Level;
    public IComponent[] components = [];
    public ISharedComponent[] sharedComponents = [];
    public IEntityExtraComponentBaker[] extraBakers = [];

    public string Id => identifier.id.ToString();

    public override void Bake(Baker baker) => EntityBaker.Bake(baker, this);

    public TransformPack GetTransform()
    {
        var pack = TransformPack.At(Node.Position);
        pack.SetRotation(Node.Rotation.ToEuler());
        pack.SetScale(Node.LocalScale);
        return pack;
    }

    public void SetTransform(TransformPack pack)
    {
        Node.Position = pack.GetPosition();
        Node.Rotation = Rotations.Euler(pack.GetRotation());
        Node.LocalScale = pack.GetScale();
    }

    /// <summary>Puts the component in place of the one of its type, or else at the end.</summary>
    public void Replace(IComponent component)
    {
        var index = Array.FindIndex(components, each => each.GetType() == component.GetType());
        if (index >= 0)
            components[index] = component;
        else
            components = [.. components, component];
    }

    public IPackComponent[] GetPackComponents() => [.. components.OfType<IPackComponent>()];
}
