namespace Wayhold.Game.App;

/// <summary>Makes a building spring up, in a shower of confetti, when it changes hands.</summary>
internal sealed class BuildingCaptureView(Jolts jolts, AnchoredEffect confetti)
    : EffectComponentView<AffiliationComponent>
{
    protected override void OnUpdateData(ref AffiliationComponent data)
    {
        if (isForceUpdate)
            return;

        jolts.Spring();
        confetti.Drop(Pool);
    }
}
