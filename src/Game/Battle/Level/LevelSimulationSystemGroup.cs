namespace Wayhold.Game.Battle;

/// <summary>The whole battle. It runs only between a level's start and its stop.</summary>
public sealed class LevelSimulationSystemGroup : SystemGroup, IManualStartHandler, IManualStopHandler
{
    public void OnManualStart() => Enabled = true;

    public void OnManualStop() => Enabled = false;

    protected override void OnCreate() => Enabled = false;
}
