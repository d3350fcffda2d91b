namespace Wayhold.Game.Battle;

/// <summary>Plays an effect on a unit each time it absorbs another.</summary>
public sealed class MergeComponentView(AnchoredEffect mergeEffect) : EffectComponentView<MergeComponent>
{
    protected override void OnUpdateData(ref MergeComponent data)
    {
        if (!isForceUpdate)
            mergeEffect.Attach(Pool);
    }
}
