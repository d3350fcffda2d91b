using System.Runtime.InteropServices;

namespace Wayhold.Engine.Rendering;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node. Disabling it drops the particles quietly.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Drawable
{
    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    private float _clock;
    private float _owed;
    private Vector3 _lastPosition;

    /// <summary>Raised once the emitter has ceased to emit and its last particle has died.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect { get; } = effect;

    /// <summary>True from <see cref="Play"/> until <see cref="Stopped"/>.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this effect and those below it afresh. Particles still in the air live on.</summary>
    public void Play() => ForEachBelow(Node, static emitter => emitter.Begin());

    /// <summary>Ceases to emit, here and below, and lets the living particles run their course.</summary>
    public void Stop() => ForEachBelow(Node, static emitter => emitter._isEmitting = false);

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        IsPlaying = _isEmitting = false;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        Advance(Time.Delta);
        if (_isEmitting)
            Emit(Time.Delta);

        if (_isEmitting || _particles.Count > 0)
            return;

        IsPlaying = false;
        Stopped?.Invoke();
    }

    // By index, so that playing an effect allocates nothing.
    private static void ForEachBelow(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }

        for (var i = 0; i < node.Children.Count; i++)
            ForEachBelow(node.Children[i], action);
    }

    private void Begin()
    {
        IsPlaying = _isEmitting = _isBurstDue = true;
        (_clock, _owed) = (0, 0);
    }

    private void Advance(float seconds)
    {
        var carried = Effect.FollowsNode ? Node.Position - _lastPosition : Vector3.Zero;
        _lastPosition = Node.Position;

        var living = 0;
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Position += carried;
            if (ParticleMotion.Advance(ref particle, Effect, seconds))
                particles[living++] = particle;
        }

        _particles.RemoveRange(living, _particles.Count - living);
    }

    private void Emit(float seconds)
    {
        var before = _clock;
        _clock += seconds;

        var until = Effect.Loops ? _clock : MathF.Min(_clock, Effect.Duration);
        _owed += Effect.Rate * (until - before) + (_isBurstDue ? Effect.Burst : 0);
        for (; _owed >= 1; _owed--)
            _particles.Add(ParticleMotion.Launch(Effect, Node.WorldMatrix));

        var isRoundOver = _clock >= Effect.Duration;
        _isBurstDue = isRoundOver;
        _isEmitting = Effect.Loops || (Effect.Rate > 0 && !isRoundOver);
        if (isRoundOver)
            _clock -= Effect.Duration;
    }
}
