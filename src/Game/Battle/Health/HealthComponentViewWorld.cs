using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Shows a unit's troop count, its wounds and its death.</summary>
public sealed class HealthComponentViewWorld(
    FieldLabel healthText, AnchoredEffect damageEffect, AnchoredEffect deathEffect)
    : EffectComponentView<HealthComponent>
{
    protected override void OnUpdateData(ref HealthComponent data)
    {
        healthText.Text = MarkTexts.Of(data.value);
        if (data.value <= 0)
            deathEffect.Drop(Pool);
        else if (data.value < LastData.value)
            damageEffect.Attach(Pool);
    }
}
