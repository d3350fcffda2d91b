namespace Wayhold.Game.Battle;

/// <summary>The machines that play one side for the computer.</summary>
public sealed class CompBehaviorComponent : IComponent
{
    public AffiliationConstantID owner;

    /// <summary>Run in this order.</summary>
    public BehaviorMachine[] behaviorMachines = [];
}
