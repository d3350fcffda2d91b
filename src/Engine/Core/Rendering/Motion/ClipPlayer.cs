namespace Wayhold.Engine.Rendering;

/// <summary>
/// Plays one clip at a time: the one started with <see cref="Play"/>, or else the first looping clip whose flag is set.
/// </summary>
public sealed class ClipPlayer(params IReadOnlyList<MotionClip> clips) : NodeComponent
{
    private readonly HashSet<string> _flags = [];
    private ClipClocks? _clocks;
    private ClipClock _ownClock = ClipClock.New;
    private bool _isCurrentRequested;
    private bool _hasStarted;
    private float _phase;

    /// <summary>Raised when a clip started with <see cref="Play"/> ends, is stopped or gives way to another.</summary>
    /// <remarks>A player that is disabled drops its clip without a word.</remarks>
    public event Action<MotionClip>? Finished;

    public IReadOnlyList<MotionClip> Clips { get; } = clips;

    public MotionClip? Current { get; private set; }

    /// <summary>A factor on the passing of time; zero freezes the pose.</summary>
    public float Speed
    {
        get => Clock.Speed;
        set => Clock.Speed = value;
    }

    /// <summary>Where its clock stands among the others while it is awake.</summary>
    internal int Slot { get; set; }

    // Its own until it wakes, then among the others, and its own again once it is destroyed.
    private ref ClipClock Clock => ref _clocks is null ? ref _ownClock : ref _clocks[Slot];

    public void SetFlag(string flag, bool isSet)
    {
        if (isSet ? _flags.Add(flag) : _flags.Remove(flag))
            SetChoice(isDue: true, _isCurrentRequested);
    }

    /// <summary>Plays the named clip, or the first, from its start.</summary>
    public void Play(string? name = null) =>
        Play(Clips.FirstOrDefault(clip => name is null || clip.Name == name)
            ?? throw new ArgumentException($"{Node.Name} has no clip named \"{name}\".", nameof(name)));

    public void Play(MotionClip clip)
    {
        Stop();
        SwitchTo(clip);
        SetChoice(isDue: true, isRequested: true);
    }

    /// <summary>Cuts short the clip that was started with <see cref="Play"/>.</summary>
    public void Stop()
    {
        if (!_isCurrentRequested || Current is not { } clip)
            return;

        SwitchTo(null);
        Finished?.Invoke(clip);
    }

    internal void FollowFlags()
    {
        var next = CalledFor();
        if (!ReferenceEquals(next, Current))
            SwitchTo(next);

        SetChoice(isDue: false, _isCurrentRequested);
    }

    internal void TurnPage()
    {
        var clip = Current!;
        ref var clock = ref Clock;
        _phase += clock.SecondsOnPage / MathF.Max(clip.Duration, 0.001f);
        clock.SecondsOnPage = 0;
        clock.SecondsToNextPage = clip.Pages is { } pages ? (1 - _phase * pages % 1) * clip.Duration / pages : 0;
        if (clip.Loops || _phase < 1)
        {
            _phase %= 1;
            clip.Pose(_phase);
            return;
        }

        clip.Pose(1);
        Current = null;
        Clock.SecondsToNextPage = float.PositiveInfinity;
        SetChoice(isDue: true, isRequested: false);
        Finished?.Invoke(clip);
    }

    protected override void OnWake()
    {
        _clocks = ClipClocks.Current;
        Slot = _clocks.Add(this, _ownClock);
    }

    protected override void OnEnable() => Clock.IsRunning = _hasStarted;

    protected override void OnStart() => (_hasStarted, Clock.IsRunning) = (true, true);

    protected override void OnDisable()
    {
        SwitchTo(null);
        _flags.Clear();
        Clock.IsRunning = false;
    }

    protected override void OnDestroy()
    {
        _ownClock = Clock;
        _clocks!.Remove(Slot);
        _clocks = null;
    }

    private MotionClip? CalledFor()
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i] is { Loops: true } clip && (clip.While is null || _flags.Contains(clip.While)))
                return clip;
        }

        return null;
    }

    private void SwitchTo(MotionClip? clip)
    {
        Current?.Pose(0);
        (Current, _phase) = (clip, 0);
        ref var clock = ref Clock;
        (clock.SecondsOnPage, clock.SecondsToNextPage) = (0, clip is null ? float.PositiveInfinity : 0);
        SetChoice(isDue: true, isRequested: false);
    }

    private void SetChoice(bool isDue, bool isRequested)
    {
        _isCurrentRequested = isRequested;
        Clock.IsChoiceDue = isDue && !isRequested;
    }
}
