using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Marks the player's building while it can be upgraded, from the first change of gold on.</summary>
public sealed class BuildingMarkUpgradeView(FieldMark image) : BuildingMarkerView(image)
{
    private string _entityKey = "";

    private bool HasLevelsLeft =>
        EntityView.EntityManager.TryGetComponent(EntityView.Entity, out BuildingLevelComponent level)
        && level.IsCanUpgrade();

    public override void Bind()
    {
        base.Bind();
        _entityKey = EntityView.GetComponentData<EntityIdentifier>().id.ToString();
    }

    protected override void OnEnable() => IsShown = false;

    protected override bool CanSpendHere() => HasLevelsLeft && CanAfford(_entityKey);
}
