namespace Wayhold.Game.Battle;

/// <summary>The gesture under way, shared by all input systems.</summary>
public sealed class InputComponent : IComponent
{
    /// <summary>Where the latest pointer event met the ground.</summary>
    public Vector3 groundPoint;

    /// <summary>The action that owns the gesture; none while any may still take it.</summary>
    public InputAction action;

    public InputActionStatus status;

    /// <summary>The phase that the actions handle in this update.</summary>
    public InputPointerState pointerState;

    /// <summary>The phase of the latest event, which they will handle in the next.</summary>
    public InputPointerState nextPointerState;

    public void Reset()
    {
        pointerState = nextPointerState = InputPointerState.None;
        action = InputAction.None;
        status = InputActionStatus.None;
    }
}
