namespace Wayhold.Engine;

/// <summary>The stages of one frame, in the order in which they run.</summary>
public enum FrameStage
{
    PointerDispatch,
    EntityInitialization,

    /// <summary>Components start, then update.</summary>
    Update,
    EntitySimulation,

    /// <summary>Where frame waits, delays and work done on other threads resume by default.</summary>
    UpdateContinuations,

    /// <summary>Tweens, animators and particles advance.</summary>
    Tweens,
    EndOfUpdate,
    LateUpdate,
    EntityLateSimulation,
    EntityPresentation,
    Last,
    Destruction,
    Layout,
    Draw,
}
