/*
 * Looks up the materials of an entity's side under a fixed tag and assigns them to the models it
 * was given. The main models all share one material, while the extra models are matched by index.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Dresses a view's models in its side's materials.</summary>
public sealed class AffiliationComponentView(AffiliationConfig config, string tag, params Model[] renderers)
    : EntityComponentViewUnmanaged<AffiliationComponent>
{
    /// <summary>Each takes the extra material of the same index.</summary>
    public Model[] ExtraRenderers { get; init; } = [];

    protected override void OnUpdateData(ref AffiliationComponent data)
    {
        var entry = config.GetMaterial(data.value, tag)
            ?? throw new InvalidOperationException($"The side {data.value} has no materials for '{tag}'.");

        foreach (var renderer in renderers)
            renderer.Material = entry.material;

        // Surplus materials are ignored, but two extra models with one material throw, after the
        // main models have already changed.
        if (entry.extraMaterials.Length < ExtraRenderers.Length)
            throw new InvalidOperationException($"The side {data.value} has too few extra materials for '{tag}'.");

        for (var index = 0; index < ExtraRenderers.Length; index++)
            ExtraRenderers[index].Material = entry.extraMaterials[index];
    }
}
