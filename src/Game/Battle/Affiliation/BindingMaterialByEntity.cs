using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>A side's materials for one kind of object: one for its main models, and one for each extra model.</summary>
public sealed record BindingMaterialByEntity(string entityTag, Material material, params Material[] extraMaterials);
