using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>A pooled effect, which goes back to its pool once all its emitters have stopped.</summary>
public sealed class ParticleView(
    ParticleEmitter mainParticleSystem, IReadOnlyList<StopParticleHandler> stopParticleHandlers)
    : NodeComponent, IPoolObject
{
    private Vector3 _defaultScale;
    private int _counter;
    private bool _isSpawned;

    public Action<IPoolObject>? ReleaseRequestAction { get; set; }

    public bool IsAutoDespawn { get; init; } = true;

    public bool IsResetScale { get; init; } = true;

    public bool IsShowAfterSpawn { get; init; } = true;

    public void OnSpawn()
    {
        _isSpawned = true;
        if (IsShowAfterSpawn)
            Show();
    }

    public void OnRelease() => _isSpawned = false;

    public void Show() => mainParticleSystem.Play();

    public void Hide()
    {
        if (!Node.IsLive)
            return;

        mainParticleSystem.Stop();
        Despawn();
    }

    public void Despawn()
    {
        if (!_isSpawned)
            return;

        _isSpawned = false;
        this.ReleaseRequest();
    }

    protected override void OnWake()
    {
        foreach (var handler in stopParticleHandlers)
            handler.StopParticleEvent += OnStopParticle;

        _defaultScale = Node.LocalScale;
    }

    protected override void OnEnable() => _counter = 0;

    protected override void OnDisable()
    {
        if (IsResetScale)
            Node.LocalScale = _defaultScale;

        // Switched off with the unit that carries it, the effect would never report its end and be lost to the pool.
        if (Node is { IsActive: true, IsLive: false, IsDestroyed: false })
            Despawn();
    }

    private void OnStopParticle()
    {
        if (_counter + 1 != stopParticleHandlers.Count)
            _counter++;
        else if (IsAutoDespawn)
            Despawn();
    }
}
