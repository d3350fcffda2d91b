/*
 * Sets the same IsEnabled value on the machines of each CompBehaviorComponent, so one call covers
 * all the computer's sides.
 */
namespace Wayhold.Game.Battle;

/// <summary>Switches the computer's play on and off.</summary>
public static class CompBehaviorExtensions
{
    public static void SetBehaviorMachinesEnabled(this EntityManager entities, bool isEnabled)
    {
        foreach (var side in entities.Query<CompBehaviorComponent>())
        {
            foreach (var machine in side.First.behaviorMachines)
                machine.IsEnabled = isEnabled;
        }
    }
}
