namespace Wayhold.Engine.Audio;

/// <summary>Plays one clip at a time. Volume, pitch, pan and loop take effect while it plays.</summary>
public sealed class AudioSource : NodeComponent
{
    private Voice? _voice;
    private double _startSeconds;
    private bool _isPaused;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (IsPlaying || _isPaused)
                Stop();
            field = value;
        }
    }

    /// <summary>Without a group the source goes straight to the output.</summary>
    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; below zero the clip runs backwards.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    /// <summary>Who is heard when there are too many sounds to mix: 0 first, 256 last.</summary>
    public int Priority { get; set; } = 128;

    public AudioAcoustics Acoustics { get; set; } = new();

    /// <summary>False while paused, and once the clip has ended.</summary>
    public bool IsPlaying => _voice is { HasEnded: false };

    /// <summary>Seconds into the clip. Set on a silent source, it is where the next play starts.</summary>
    public float PlaybackTime
    {
        get => (float)(IsPlaying ? _voice!.Seconds : _startSeconds);
        set
        {
            _startSeconds = value;
            if (IsPlaying)
                Play();
        }
    }

    internal Vector2 Gain =>
        Vector2.Clamp(new Vector2(1 - Pan, 1 + Pan), Vector2.Zero, Vector2.One) * Volume * (Group?.Gain ?? 1);

    /// <summary>Starts the clip, or takes it up where it was paused. A source that is off stays silent.</summary>
    public void Play()
    {
        Silence();
        if (Clip is null || !IsRunning)
            return;

        _voice = new Voice(this, Clip, _startSeconds);
        (_startSeconds, _isPaused) = (0, false);
        Sound.Voices.Add(_voice);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        _startSeconds = Silence();
        _isPaused = true;
    }

    public void Unpause()
    {
        if (_isPaused)
            Play();
    }

    public void Stop()
    {
        Silence();
        (_startSeconds, _isPaused) = (0, false);
    }

    protected override void OnDisable() => Stop();

    /// <returns>How many seconds into its clip the sound had come.</returns>
    private double Silence()
    {
        var reached = _voice is null ? 0 : Sound.Voices.Stop(_voice);
        _voice = null;
        return reached;
    }
}
