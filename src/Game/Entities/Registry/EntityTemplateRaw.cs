namespace Wayhold.Game.Entities;

/// <summary>One kind of entity: the view that shows it and the model, a node with an authoring, that it copies.</summary>
public sealed record EntityTemplateRaw(string Key, Template<EntityView>? View, Template Model);
