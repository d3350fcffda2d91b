using Wayhold.Engine.UI;

namespace Wayhold.Game.Battle;

/// <summary>The look of one side.</summary>
/// <param name="id">The side.</param>
/// <param name="baseColor">The colour of its ways, level badges and free way slots.</param>
/// <param name="baseBar">The filling of its health bars.</param>
/// <param name="badge">The shape of its level badges.</param>
/// <param name="materialByEntities">Its materials for each kind of object.</param>
public sealed record BindingMaterial(
    AffiliationConstantID id,
    Color baseColor,
    Sprite baseBar,
    Sprite badge,
    params BindingMaterialByEntity[] materialByEntities);
