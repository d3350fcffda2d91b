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
    private float _clock;
    private int _rounds = 1;
    private int _round;
    private LoopMode _loopMode;
    private bool _isCompleting;

    protected Tween() => _ticking = MainLoop.EveryFrame(FrameStage.Tweens, Tick);

    /// <summary>Neither completed nor stopped.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>All rounds together.</summary>
    public float TotalSeconds => _rounds == Forever ? float.PositiveInfinity : RoundSeconds * _rounds;

    protected abstract float RoundSeconds { get; }

    protected Curve Curve { get; private set; } = Ease.Linear;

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
    public Tween Eased(Curve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween Looped(int rounds = Forever, LoopMode mode = LoopMode.Restart)
    {
        (_rounds, _loopMode) = (rounds, mode);
        return this;
    }

    /// <summary>Stops the tween when the node is destroyed.</summary>
    public Tween OwnedBy(Node owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Adds a callback for the end. A tween that is stopped does not call it.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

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
        if (!IsActive)
            return false;

        var isOver = clock >= TotalSeconds;
        var round = isOver ? _rounds - 1 : RoundAt(clock);

        // A round is played out before the next begins, and its callbacks may stop the tween.
        if (round > _round && _loopMode == LoopMode.Restart)
            Show(RoundSeconds);
        if (!IsActive)
            return false;

        _round = round;
        var inRound = isOver ? RoundSeconds : Math.Clamp(clock - round * RoundSeconds, 0, RoundSeconds);
        Show(_loopMode == LoopMode.BackAndForth && round % 2 == 1 ? RoundSeconds - inRound : inRound);
        return isOver && IsActive;
    }

    internal void RaiseComplete() => _onComplete?.Invoke();

    /// <summary>Shows the state at a time within one round.</summary>
    protected abstract void Show(float seconds);

    private int RoundAt(float clock) => RoundSeconds > 0 ? (int)(clock / RoundSeconds) : 0;

    private void Tick() => PlayTo(_clock + Time.Delta);

    private void PlayTo(float clock)
    {
        _clock = clock;
        try
        {
            if (!Seek(clock))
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
}
