namespace Wayhold.Game.Battle;

/// <summary>Holds on to one playing effect, and lets go of it the moment it returns to its pool.</summary>
internal sealed class TrackedEffect
{
    private readonly Action<IPoolObject> _onReleaseRequest;
    private ParticleView? _instance;

    public TrackedEffect() => _onReleaseRequest = _ => Track(null);

    public bool IsPlaying => _instance is not null;

    /// <summary>An effect that was tracked before is left to finish by itself.</summary>
    public void Track(ParticleView? effect)
    {
        _instance?.ReleaseRequestAction -= _onReleaseRequest;
        _instance = effect;
        _instance?.ReleaseRequestAction += _onReleaseRequest;
    }

    public void Despawn()
    {
        var effect = _instance;
        Track(null);
        if (effect is { Node.IsDestroyed: false })
            effect.Despawn();
    }
}
