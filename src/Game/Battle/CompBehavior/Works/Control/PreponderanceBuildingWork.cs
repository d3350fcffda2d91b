namespace Wayhold.Game.Battle;

/// <summary>Holds while a rival has more buildings than the side.</summary>
public sealed class PreponderanceBuildingWork() : BehaviorWork("preponderanceBuilding")
{
    /// <summary>The smallest lead that counts.</summary>
    public int Amount { get; init; } = 1;

    public AffiliationConstantID Rival { get; init; }

    /// <summary>Added when the work holds.</summary>
    public int Weight { get; init; }

    /// <summary>Count the side's own lead instead.</summary>
    public bool IsReverseCounter { get; init; }
}
