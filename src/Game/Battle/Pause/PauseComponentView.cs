/*
 * Sets the animator's speed to zero during a pause and otherwise to the speed it had on waking.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Freezes a model's motion while its entity is paused.</summary>
public sealed class PauseComponentView(ClipPlayer animator) : EntityComponentViewUnmanaged<PauseComponent>
{
    private float _defaultSpeed;

    protected override void OnWake() => _defaultSpeed = animator.Speed;

    /// <summary>
    /// Clears a zero speed that a pause may have left behind.
    /// </summary>
    protected override void OnEnable() => animator.Speed = _defaultSpeed;

    protected override void OnUpdateData(ref PauseComponent data) => animator.Speed = data.isPaused ? 0 : _defaultSpeed;
}
