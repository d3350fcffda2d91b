namespace Wayhold.Engine.Entities;

/// <summary>One of the four outermost groups, which the main loop updates at a stage of its own.</summary>
public abstract class Phase : SystemGroup
{
    private protected Phase(FrameStage stage) => Stage = stage;

    public FrameStage Stage { get; }
}
