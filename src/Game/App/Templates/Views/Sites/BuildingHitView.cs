namespace Wayhold.Game.App;

/// <summary>Makes a building flinch and shed stones when it loses strength.</summary>
internal sealed class BuildingHitView(Jolts jolts, AnchoredEffect rubble) : EffectComponentView<HealthComponent>
{
    protected override void OnUpdateData(ref HealthComponent data)
    {
        if (data.value >= LastData.value)
            return;

        jolts.Flinch();
        rubble.Drop(Pool);
    }
}
