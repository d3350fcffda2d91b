using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Shows a unit's troop count, its wounds and its death. A squad of none shows no count.</summary>
/// <param name="healthText">The count, on the node that also holds its plate.</param>
public sealed class HealthComponentViewWorld(
    FieldLabel healthText, AnchoredEffect damageEffect, AnchoredEffect deathEffect)
    : EffectComponentView<HealthComponent>
{
    protected override void OnUpdateData(ref HealthComponent data)
    {
        healthText.Text = MarkTexts.Of(data.value);
        healthText.Node.IsActive = data.value > 0;
        if (data.value <= 0)
            deathEffect.Drop(Pool);
        else if (data.value < LastData.value)
            damageEffect.Attach(Pool);
    }
}
