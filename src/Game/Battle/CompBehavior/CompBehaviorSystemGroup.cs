namespace Wayhold.Game.Battle;

/// <summary>The computer opponent. Its commands are executed in the next frame.</summary>
[UpdateIn<LevelSimulationSystemGroup>]
[RunsAfter<InputSystemGroup>]
[RunsAfter<MechanicsSimulationSystemGroup>]
public sealed class CompBehaviorSystemGroup : SystemGroup, IManualStartHandler, IManualStopHandler
{
    public void OnManualStart() => Enabled = true;

    public void OnManualStop() => Enabled = false;
}
