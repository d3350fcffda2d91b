using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Reports when the emitter on its node has stopped.</summary>
public sealed class StopParticleHandler : NodeComponent
{
    public event Action? StopParticleEvent;

    protected override void OnWake() => Node.Get<ParticleEmitter>().Stopped += () => StopParticleEvent?.Invoke();
}
