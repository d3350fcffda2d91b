namespace Wayhold.Engine.Entities;

/// <summary>Runs after the scene's components have updated. Home of every system that names no group.</summary>
public sealed class SimulationPhase() : Phase(FrameStage.EntitySimulation);
