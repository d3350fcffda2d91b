using Wayhold.Engine.Entities;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

/// <summary>Runs works and machines for red, in a battle that a test has set up.</summary>
internal static class OpponentScenario
{
    /// <summary>Evaluates conditions as one selection would: the state, or null if one of them fails.</summary>
    public static BehaviorState? Consider(this TestBattle battle, params IBehaviorWork[] works)
    {
        var state = new BehaviorState { Works = works, FinalWork = new SkipBehaviorWork() };
        return works.All(work => battle.Execute(state, work) != Status.Break) ? state : null;
    }

    /// <summary>Runs a final work on the given findings.</summary>
    public static Status Finish(this TestBattle battle, IBehaviorWork work, params ITransferData[] findings)
    {
        var state = new BehaviorState { FinalWork = work };
        state.transfer.AddRange(findings);
        return battle.Execute(state, work);
    }

    /// <summary>Replaces red's machines, and lets the new ones run from the next frame.</summary>
    public static void Install(this TestBattle battle, params BehaviorMachine[] machines)
    {
        battle.Entities.GetSingletonObject<CompBehaviorComponent>().behaviorMachines = machines;
        battle.System<CompBehaviorSystemGroup>().Enabled = true;
        battle.Entities.SetBehaviorMachinesEnabled(true);
    }

    public static SerializedTuple<T1, T2> Pair<T1, T2>(T1 first, T2 second) =>
        new() { Value1 = first, Value2 = second };

    public static TestEntity Trending(this TestEntity building, GrowthType growth)
    {
        building.Get<HealthRecordComponent>().growth = growth;
        return building;
    }

    public static TestEntity BuiltAt(this TestEntity building, double time)
    {
        building.Get<BuildingBuildTime>().time = time;
        return building;
    }

    /// <summary>The first finding of its type and the weight gathered; nothing if a condition failed.</summary>
    public static (T? Finding, float Weight) Found<T>(this BehaviorState? state)
        where T : class, ITransferData => (state?.GetTransferData<T>(), state?.currentWeight ?? 0);

    private static Status Execute(this TestBattle battle, BehaviorState state, IBehaviorWork work) =>
        new BehaviorWorkProcessors().For(work).Execute(battle.Entities, state, AffiliationConstantID.PlayerRed, work);
}
