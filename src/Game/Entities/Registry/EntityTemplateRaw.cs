namespace Wayhold.Game.Entities;

/// <summary>One kind of entity: the view that shows it, and the authored model that it is a copy of.</summary>
public sealed record EntityTemplateRaw(string Key, Template<EntityView>? View, Template Model);
