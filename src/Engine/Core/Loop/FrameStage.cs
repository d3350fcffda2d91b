namespace Wayhold.Engine;

/// <summary>The stages of one frame, in the order in which they run.</summary>
public enum FrameStage
{
    PointerDispatch,
    EntityInitialization,

    /// <summary>Components start, then update. Motion clips advance here.</summary>
    Update,
    EntitySimulation,

    /// <summary>Where frame waits, delays and work done on other threads resume by default.</summary>
    UpdateContinuations,
    Tweens,
    EndOfUpdate,

    /// <summary>The components' second turn, when everything has moved. Particles advance here.</summary>
    LateUpdate,
    EntityLateSimulation,
    EntityPresentation,
    Last,
    Destruction,
    Layout,
    Draw,
}
