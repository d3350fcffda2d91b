using System.Runtime.CompilerServices;

namespace Wayhold.Engine;

/// <summary>
/// A change spread over time. It plays by itself from the next tween stage on, unless it is put into a
/// <see cref="TweenSequence"/> first. Awaiting it waits until it has completed or been stopped.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly IDisposable _ticking;
    private TaskCompletionSource? _end;
    private Action? _onComplete;
    private Node? _owner;
    private Curve _curve = Ease.Linear;
    private float _delay;
    private float _clock;
    private int _rounds = 1;
    private int _round;
    private LoopMode _loopMode;
    private bool _isInRealTime;
    private bool _isCompleting;

    protected Tween() => _ticking = MainLoop.EveryFrame(FrameStage.Tweens, Tick);

    /// <summary>Neither completed nor stopped.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The delay and all rounds.</summary>
    public float TotalSeconds => _rounds == Forever ? float.PositiveInfinity : _delay + RoundSeconds * _rounds;

    protected abstract float RoundSeconds { get; }

    protected Curve Curve => _curve;

    public static TweenSequence Sequence() => new();

    /// <summary>Calls <paramref name="show"/> with the fraction of the way that has been covered.</summary>
    public static Tween Over(float seconds, Action<float> show) => new ValueTween(seconds, null, show);

    public static Tween Between(float from, float to, float seconds, Action<float> show) =>
        Over(seconds, t => show(float.Lerp(from, to, t)));

    /// <summary>Leaves from whatever the value is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(get, set, to, seconds, Color.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        var from = to;
        return new ValueTween(seconds, () => from = get(), t => set(blend(from, to, t)));
    }

    public static Tween After(float seconds, Action callback) => Sequence().Pause(seconds).OnComplete(callback);

    /// <summary>Tweens are linear until told otherwise. An <see cref="Ease"/> will do for a curve.</summary>
    public Tween Eased(Curve curve) => Set(out _curve, curve);

    public Tween Delayed(float seconds) => Set(out _delay, seconds);

    public Tween Looped(int rounds = Forever, LoopMode mode = LoopMode.Restart) =>
        Set(out _rounds, rounds).Set(out _loopMode, mode);

    public Tween InRealTime(bool isInRealTime = true) => Set(out _isInRealTime, isInRealTime);

    /// <summary>Stops the tween when the node is destroyed.</summary>
    public Tween OwnedBy(Node owner) => Set(out _owner, owner);

    /// <summary>Adds a callback for the end. A tween that is stopped does not call it.</summary>
    public Tween OnComplete(Action callback) => Set(out _onComplete, _onComplete + callback);

    /// <summary>Ends the tween where it stands.</summary>
    public void Stop()
    {
        IsActive = false;
        _ticking.Dispose();
        _end?.TrySetResult();
    }

    /// <summary>Jumps to the end. An endless tween has none, and just stops.</summary>
    public void Complete()
    {
        // Showing the end may ask for the end again.
        if (_isCompleting)
            return;

        _isCompleting = true;
        if (_rounds == Forever)
            Stop();
        else if (IsActive)
            PlayTo(TotalSeconds);
    }

    /// <summary>A cancellation stops the tween and cancels the wait.</summary>
    public async Task WaitAsync(CancellationToken cancellation = default)
    {
        using (cancellation.Register(Stop))
        {
            if (IsActive)
                await (_end ??= new TaskCompletionSource()).Task;
        }

        cancellation.ThrowIfCancellationRequested();
    }

    public TaskAwaiter GetAwaiter() => WaitAsync().GetAwaiter();

    internal void JoinSequence() => _ticking.Dispose();

    /// <summary>Shows the tween as it is at a time of its own, and tells whether that is its end.</summary>
    internal bool Seek(float clock)
    {
        if (_owner is { IsDestroyed: true })
            Stop();
        if (!IsActive || clock < _delay)
            return false;

        var isOver = clock >= TotalSeconds;
        var played = clock - _delay;
        var round = isOver ? _rounds - 1 : RoundSeconds > 0 ? (int)(played / RoundSeconds) : 0;
        if (round > _round && _loopMode == LoopMode.Restart)
            Show(RoundSeconds);
        if (!IsActive)
            return false;

        _round = round;

        var inRound = isOver ? RoundSeconds : Math.Clamp(played - round * RoundSeconds, 0, RoundSeconds);
        Show(_loopMode == LoopMode.BackAndForth && round % 2 == 1 ? RoundSeconds - inRound : inRound);
        return isOver && IsActive;
    }

    internal void RaiseComplete() => _onComplete?.Invoke();

    /// <summary>Shows the state at a time within one round.</summary>
    protected abstract void Show(float seconds);

    private void Tick()
    {
        if (!IsPaused)
            PlayTo(_clock + (_isInRealTime ? Time.RealDelta : Time.Delta));
    }

    private void PlayTo(float clock)
    {
        try
        {
            if (!Seek(_clock = clock))
                return;

            IsActive = false;
            RaiseComplete();
        }
        catch (Exception error)
        {
            Log.Unhandled(error);
        }

        Stop();
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
