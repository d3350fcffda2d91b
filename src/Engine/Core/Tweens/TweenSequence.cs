namespace Wayhold.Engine;

/// <summary>Tweens and pauses on one time line. Set a tween up before it is added.</summary>
/// <remarks>From then on it is the sequence that is stopped, completed or awaited, not its parts.</remarks>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _length;
    private float _lastStart;
    private float _shown;

    protected override float RoundSeconds => _length;

    /// <summary>Plays after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        _lastStart = _length;
        return With(tween);
    }

    /// <summary>Starts together with what <see cref="Then"/> added last.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.JoinSequence();
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= seconds) + 1, new Entry(seconds, tween));
        _length = Math.Max(_length, seconds + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(seconds, 0);
        return this;
    }

    protected override void Show(float seconds)
    {
        var time = seconds >= _length ? _length : _length * Curve.Evaluate(seconds / _length);
        if (time < _shown)
            RewindTo(time);
        _shown = time;

        for (var i = 0; i < _entries.Count && _entries[i].Start <= time && IsActive; i++)
            _entries[i].PlayTo(time);
    }

    private void RewindTo(float time)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
            _entries[i].RewindTo(time);
    }

    private sealed class Entry(float start, Tween tween)
    {
        private bool _hasBegun;
        private bool _isOver;

        public float Start => start;

        private float End => start + tween.TotalSeconds;

        public void PlayTo(float time)
        {
            if (_isOver)
                return;

            _hasBegun = true;
            _isOver = tween.Seek(time >= End ? tween.TotalSeconds : time - start);
            if (_isOver)
                tween.RaiseComplete();
        }

        public void RewindTo(float time)
        {
            // An instant tween at the very start is due again in every round.
            if (time >= End && End > 0)
                return;

            if (_hasBegun && time < start)
                tween.Seek(0);
            _hasBegun &= time >= start;
            _isOver = false;
        }
    }
}
