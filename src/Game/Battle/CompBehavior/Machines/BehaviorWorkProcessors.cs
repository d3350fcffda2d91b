/*
 * Ties each type of work to the processor that serves it. Constructing the class creates the
 * processors and indexes them by WorkType, and For then looks a work up by its runtime type. Works
 * of one type therefore share one processor instance.
 */
namespace Wayhold.Game.Battle;

/// <summary>The processor of each type of work.</summary>
public sealed class BehaviorWorkProcessors
{
    /// <summary>
    /// ToDictionary throws if two processors name the same work type, so a duplicate entry fails at
    /// construction.
    /// </summary>
    private readonly Dictionary<Type, IBehaviorWorkProcessor> _byWorkType = new IBehaviorWorkProcessor[]
    {
        new BuildBuildingWorkProcessor(),
        new HasBuildingWorkProcessor(),
        new FindBuildingWithOppositeWayWorkProcessor(),
        new FindFreePlaceProcessor(),
        new FindFreeRelevantPlaceWorkProcessor(),
        new FindUniqueBuildingConditionProcessor(),
        new PreponderanceBuildingWorkProcessor(),
        new SelectBuildingTypeWorkProcessor(),
        new SelectRandomBuildingWorkProcessor(),
        new SkipBehaviorWorkProcessor(),
        new UpgradeBuildingProcessor(),
        new PaveWayToExistRivalWorkProcessor(),
        new PaveWayToAnyWorkProcessor(),
        new PaveWayStrongToWeakWorkProcessor(),
        new RerouteWayStrongToWeakWorkProcessor(),
        new PlaceBuildingWayWorkProcessor(),
        new RerouteWayToExistRivalWorkProcessor(),
        new QuitBehaviorWorkProcessor(),
        new RerouteWayToUnionWorkProcessor(),
        new UpgradeRelevantBuildingWorkProcessor(),
        new PaveWayToMineWorkProcessor(),
        new RerouteWayToMineWorkProcessor(),
        new RerouteWayToAnyWorkProcessor(),
        new SpellWorkProcessor(),
        new ApplySpellWorkProcessor(),
        new EraserUnilateralWayWorkProcessor(),
        new PaveWayToNeutralWorkProcessor(),
    }.ToDictionary(processor => processor.WorkType);

    /// <summary>
    /// The lookup is by exact type: a work whose class has no entry, even one derived from a listed
    /// class, throws KeyNotFoundException.
    /// </summary>
    public IBehaviorWorkProcessor For(IBehaviorWork work) => _byWorkType[work.GetType()];
}
