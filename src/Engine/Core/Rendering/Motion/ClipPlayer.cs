namespace Wayhold.Engine.Rendering;

/// <summary>
/// Plays one clip at a time: the one started with <see cref="Play"/>, or else the first looping clip whose flag is set.
/// </summary>
public sealed class ClipPlayer(params IReadOnlyList<MotionClip> clips) : NodeComponent
{
    private readonly HashSet<string> _flags = [];
    private bool _isCurrentRequested;
    private bool _isChoiceDue = true;
    private float _phase;
    private float _secondsOnPage;
    private float _secondsToNextPage;

    /// <summary>Raised when a clip started with <see cref="Play"/> ends, is stopped or gives way to another.</summary>
    /// <remarks>A player that is disabled drops its clip without a word.</remarks>
    public event Action<MotionClip>? Finished;

    public IReadOnlyList<MotionClip> Clips { get; } = clips;

    public MotionClip? Current { get; private set; }

    /// <summary>A factor on the passing of time; zero freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public void SetFlag(string flag, bool isSet)
    {
        if (isSet ? _flags.Add(flag) : _flags.Remove(flag))
            _isChoiceDue = true;
    }

    /// <summary>Plays the named clip, or the first, from its start.</summary>
    public void Play(string? name = null) =>
        Play(Clips.FirstOrDefault(clip => name is null || clip.Name == name)
            ?? throw new ArgumentException($"{Node.Name} has no clip named \"{name}\".", nameof(name)));

    public void Play(MotionClip clip)
    {
        Stop();
        SwitchTo(clip);
        _isCurrentRequested = true;
    }

    /// <summary>Cuts short the clip that was started with <see cref="Play"/>.</summary>
    public void Stop()
    {
        if (!_isCurrentRequested || Current is not { } clip)
            return;

        SwitchTo(null);
        Finished?.Invoke(clip);
    }

    protected override void OnUpdate()
    {
        if (Speed == 0)
            return;

        if (_isChoiceDue && !_isCurrentRequested)
            FollowFlags();

        _secondsOnPage += Time.Delta * Speed;
        if (_secondsOnPage < _secondsToNextPage || Current is not { } clip)
            return;

        _phase += _secondsOnPage / MathF.Max(clip.Duration, 0.001f);
        _secondsOnPage = 0;
        _secondsToNextPage = clip.Pages is { } pages ? (1 - _phase * pages % 1) * clip.Duration / pages : 0;
        if (clip.Loops || _phase < 1)
        {
            _phase %= 1;
            clip.Pose(_phase);
            return;
        }

        clip.Pose(1);
        (Current, _isCurrentRequested, _isChoiceDue) = (null, false, true);
        Finished?.Invoke(clip);
    }

    protected override void OnDisable()
    {
        SwitchTo(null);
        _flags.Clear();
    }

    private void FollowFlags()
    {
        var next = CalledFor();
        if (!ReferenceEquals(next, Current))
            SwitchTo(next);

        _isChoiceDue = false;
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
        (Current, _phase, _isCurrentRequested, _isChoiceDue) = (clip, 0, false, true);
        (_secondsOnPage, _secondsToNextPage) = (0, 0);
    }
}
