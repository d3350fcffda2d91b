namespace Wayhold.Engine.Entities;

/// <summary>Turns nodes into entities, one entity per node, by running their <see cref="Authoring"/>s.</summary>
public sealed class Baker(EntityManager entities)
{
    private readonly Dictionary<Node, Entity> _baked = [];

    public EntityManager Entities => entities;

    /// <summary>Bakes every authoring on and below <paramref name="root"/> into live entities.</summary>
    public void Bake(Node root)
    {
        foreach (var authoring in root.FindAllBelow<Authoring>())
            authoring.Bake(this);
    }

    /// <summary>The node's entity, made on first use, with at least the transform components asked for.</summary>
    public Entity GetEntity(Node node, BakedTransform transform)
    {
        if (!_baked.TryGetValue(node, out var entity))
            entity = _baked[node] = entities.Create(node.Name);

        if (transform != BakedTransform.None && !entities.Has<EntityTransform>(entity))
            entities.Add(entity, new EntityTransform(node.Position, node.Rotation, node.WorldScale.X));
        if (transform == BakedTransform.Stretchable && !entities.Has<EntityMatrix>(entity))
            entities.Add(entity, new EntityMatrix(node.WorldMatrix));
        return entity;
    }

    /// <summary>The template entity of a model, baked on first use. Nodes below the model are ignored.</summary>
    public Entity GetTemplate(Node model)
    {
        if (_baked.TryGetValue(model, out var known))
            return known;

        // The tag goes on first, so that no query ever has to look at the half-made template's tables.
        var entity = GetEntity(model, BakedTransform.None);
        entities.Add(entity, new TemplateTag());
        GetEntity(model, BakedTransform.Uniform);
        foreach (var authoring in model.Components.OfType<Authoring>())
            authoring.Bake(this);
        return entity;
    }
}
