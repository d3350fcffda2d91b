namespace Wayhold.Game.Entities;

/// <summary>Every kind of entity that can be made by its key.</summary>
public sealed class EntityTemplateConfig(params IEnumerable<EntityTemplateRaw> templates)
{
    public IReadOnlyList<EntityTemplateRaw> Templates { get; } = [.. templates];

    public EntityTemplateRaw? Get(string key) => Templates.FirstOrDefault(row => row.Key == key);

    public Template<EntityView>? GetView(string key) => Get(key)?.View;
}
