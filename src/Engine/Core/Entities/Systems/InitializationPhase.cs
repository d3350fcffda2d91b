namespace Wayhold.Engine.Entities;

/// <summary>Runs before the scene's components update.</summary>
public sealed class InitializationPhase() : Phase(FrameStage.EntityInitialization);
