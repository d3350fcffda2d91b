/*
 * Finds a side's look, and within it the materials for a tag, by searching short lists in order.
 * The Get methods for a binding and a material return null when nothing matches, while
 * RequireBinding throws.
 */
namespace Wayhold.Game.Battle;

/// <summary>The look of each side. Of two entries for one side or tag, the first counts.</summary>
public sealed class AffiliationConfig(params BindingMaterial[] bindings)
{
    public BindingMaterial? GetBinding(AffiliationConstantID id)
    {
        foreach (var binding in bindings)
        {
            if (binding.id == id)
                return binding;
        }

        return null;
    }

    public BindingMaterial RequireBinding(AffiliationConstantID id) =>
        GetBinding(id) ?? throw new InvalidOperationException($"The side {id} has no look.");

    /// <summary>
    /// Null means only that the tag is unknown. A side without a look throws instead.
    /// </summary>
    public BindingMaterialByEntity? GetMaterial(AffiliationConstantID id, string entityTag)
    {
        foreach (var entry in RequireBinding(id).materialByEntities)
        {
            if (entry.entityTag == entityTag)
                return entry;
        }

        return null;
    }

    public Color GetBaseColor(AffiliationConstantID id) => RequireBinding(id).baseColor;
}
