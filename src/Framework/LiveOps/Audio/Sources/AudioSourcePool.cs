/*
 * Lends out audio sources built from a template and takes them back for reuse. Get prefers an idle
 * item and instantiates one only when none is left; Release deactivates the item and stacks it for
 * the next Get. OnUpdate watches the items on loan and releases those that have stopped playing,
 * unless their CanRelease is false. Initialize must come first, since without a template the other
 * operations only log a warning.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Recycles audio sources, and reclaims each frame those that have fallen silent.</summary>
public sealed class AudioSourcePool : NodeComponent, IAudioSourcePool
{
    private const string LogTag = "AudioSourcePool";
    private const int AUDIO_SOURCES_LIST_CAPACITY = 32;
    private const int IdleCapacity = 10;
    private const int MaxIdle = 10000;

    private readonly List<AudioSourceItem> _activeAudioSources = new(AUDIO_SOURCES_LIST_CAPACITY);
    private readonly Stack<AudioSourceItem> _idle = new(IdleCapacity);
    private Template<AudioSourceItem>? _template;

    /// <summary>
    /// Derived rather than read from the watched list: with three items created and one idle, two
    /// are active. After Clear the same two still count, though they are no longer watched.
    /// </summary>
    public int CountActive => CountAll - CountInactive;
    public int CountInactive => _idle.Count;
    public int CountAll { get; private set; }

    public void Initialize(Template<AudioSourceItem> template, Node parent)
    {
        _template = template;
        Node.SetParent(parent);
    }

    public AudioSourceItem? Get()
    {
        if (_template is null)
        {
            DevLog.LogWarning(LogTag, "Trying to get source from uninitialized pool");
            return null;
        }

        if (!_idle.TryPop(out var item))
        {
            item = _template.Instantiate(Node);
            CountAll++;
        }

        item.Node.IsActive = true;
        _activeAudioSources.Add(item);
        return item;
    }

    public void Release(AudioSourceItem audioSource)
    {
        if (_template is null)
        {
            DevLog.LogWarning(LogTag, "Trying to release source from uninitialized pool");
            return;
        }

        // A second release would stack the item twice, and two later callers of Get would then
        // share one source.
        if (_idle.Contains(audioSource))
            throw new InvalidOperationException($"'{audioSource.Node.Name}' is in the pool already.");

        // The item leaves the watched list and announces its release before it is stacked, so a
        // listener that calls Get at that moment cannot receive this same item.
        _activeAudioSources.Remove(audioSource);
        audioSource.Release();
        if (_idle.Count < MaxIdle)
            _idle.Push(audioSource);
        else
            Destroy(audioSource);
    }

    public void Clear()
    {
        if (_template is null)
        {
            DevLog.LogWarning(LogTag, "Trying to clear uninitialized pool");
            return;
        }

        // Items on loan are dropped from the list but not destroyed; their holders can still give
        // them back through Release.
        _activeAudioSources.Clear();
        while (_idle.TryPop(out var item))
            Destroy(item);
    }

    protected override void OnUpdate()
    {
        // Nothing is reclaimed while the application lacks focus, so an item that falls silent
        // meanwhile stays on loan until focus returns.
        if (!Application.HasFocus)
            return;

        for (var i = 0; i < _activeAudioSources.Count; i++)
        {
            // Releasing moves the next item into this place.
            if (_activeAudioSources[i] is { IsDestroyed: false, IsPlaying: false, CanRelease: true })
                Release(_activeAudioSources[i--]);
        }
    }

    protected override void OnDestroy()
    {
        if (_template is not null)
            Clear();
    }

    private void Destroy(AudioSourceItem item)
    {
        item.Node.Destroy();
        CountAll--;
    }
}
