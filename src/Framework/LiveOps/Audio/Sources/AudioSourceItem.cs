namespace Wayhold.Framework.LiveOps;

/// <summary>A pooled audio source that announces what is done to it. Without a source it ignores every call.</summary>
public sealed class AudioSourceItem : NodeComponent
{
    public event Action<AudioSourceItem>? OnPlay;
    public event Action<AudioSourceItem>? OnPause;
    public event Action<AudioSourceItem>? OnUnpause;
    public event Action<AudioSourceItem>? OnStop;
    public event Action<AudioSourceItem>? OnRelease;

    public AudioSource? AudioSource { get; private set; }

    /// <summary>False keeps the pool from reclaiming the item when it falls silent.</summary>
    public bool CanRelease { get; set; } = true;

    public bool IsPlaying => AudioSource is { IsPlaying: true };

    public static AudioSourceItem Build()
    {
        var node = new Node("AudioSource");
        node.Add(new AudioSource());
        return node.Add(new AudioSourceItem());
    }

    public void Play() => Act(source => source.Play(), OnPlay);

    public void Pause() => Act(source => source.Pause(), OnPause);

    public void Unpause() => Act(source => source.Unpause(), OnUnpause);

    public void Stop() => Act(source => source.Stop(), OnStop);

    public void Release()
    {
        Node.IsActive = false;
        OnRelease?.Invoke(this);
    }

    public void SetClip(AudioClip? clip) => AudioSource?.Clip = clip;

    public void ApplySettings(AudioSourceSettings? settings) => AudioSource.ApplySettings(settings);

    /// <summary>A paused item counts as complete.</summary>
    public Task WaitForCompletion() => IsPlaying ? Wait.Until(() => !IsPlaying) : Task.CompletedTask;

    protected override void OnWake() => AudioSource = Node.Find<AudioSource>();

    private void Act(Action<AudioSource> action, Action<AudioSourceItem>? announce)
    {
        if (AudioSource is null)
            return;

        action(AudioSource);
        announce?.Invoke(this);
    }
}
