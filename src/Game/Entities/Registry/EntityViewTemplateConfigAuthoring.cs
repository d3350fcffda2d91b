/*
 * Checks each configured row, has the baker turn its model into a template entity, and collects
 * key and entity in a buffer. The buffer is added only after the loop, so a bad row throws before
 * the registry receives anything.
 */
namespace Wayhold.Game.Entities;

/// <summary>Bakes every model into a template entity, and lists them in a buffer on its own entity.</summary>
public sealed class EntityViewTemplateConfigAuthoring(EntityTemplateConfig config) : Authoring
{
    public override void Bake(Baker baker)
    {
        var registry = baker.GetEntity(Node, BakedTransform.None);
        var templates = new EntityBuffer<EntityTemplate>();
        foreach (var row in config.Templates)
        {
            FixedKey key = row.Key;
            if (key.IsEmpty)
                throw new ArgumentException($"The model '{row.Model.Name}' is registered without a key.");
            // Compares converted keys, not the strings they came from.
            if (templates.Exists(template => template.key == key))
                throw new ArgumentException($"The entity key '{key}' is registered twice.");
            templates.Add(new EntityTemplate { key = key, model = baker.GetTemplate(row.Model.PrototypeNode) });
        }

        baker.Entities.Add(registry, templates);
    }
}
