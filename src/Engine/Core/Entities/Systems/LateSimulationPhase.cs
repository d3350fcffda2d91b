namespace Wayhold.Engine.Entities;

/// <summary>Runs after the scene's late update.</summary>
public sealed class LateSimulationPhase() : Phase(FrameStage.EntityLateSimulation);
