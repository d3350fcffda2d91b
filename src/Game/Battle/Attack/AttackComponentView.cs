using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Has a unit strike while it has a target, with an effect for each blow.</summary>
public sealed class AttackComponentView(ClipPlayer animator, AnchoredEffect attackEffect)
    : EffectComponentView<AttackComponent>
{
    public const string IsAttack = "IsAttack";

    protected override void OnUpdateData(ref AttackComponent data)
    {
        var hasTarget = data.IsHasTarget();
        if (isForceUpdate || hasTarget != lastData.IsHasTarget())
            animator.SetFlag(IsAttack, hasTarget);

        // A blow is the only thing that resets the timer.
        if (hasTarget && data.attackTimer.IsReset)
            attackEffect.Drop(Pool);
    }
}
