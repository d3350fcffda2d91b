namespace Wayhold.Engine.Entities;

/// <summary>Runs last, when the frame's data is final.</summary>
public sealed class PresentationPhase() : Phase(FrameStage.EntityPresentation);
