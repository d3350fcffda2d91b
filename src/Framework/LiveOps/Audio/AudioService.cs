/*
 * Turns requests to play a sample into pooled sources, tracked by sample. Initialize has to run
 * first, with audio enabled, or Play returns null. A request passes Admits, which may stop another
 * sound to make room, then takes a source, which stays in _activeAudios until it is stopped or
 * released. Levels run from 0 to 1: they are loaded from the storage at the start, applied to the
 * mixer and saved on request. The constructor also publishes the service as IAudioService.Instance
 * and listens for device changes until Dispose.
 */
namespace Wayhold.Framework.LiveOps;

/// <summary>Plays samples on pooled sources. At the limit, a more important sample displaces a lesser one.</summary>
public sealed class AudioService : IAudioService, IDisposable
{
    public const string K_MUSIC_VOL_MIXER_PARAM = "musicVol";
    public const string K_SFX_VOL_MIXER_PARAM = "sfxVol";

    // The levels as AudioStorage keeps them, where a game keeps them as preferences rather than as a record.
    [OwnPreference]
    public const string CURRENT_SFX_LEVEL = "@AUDIO_SERVICE/CURRENT_SFX_LEVEL";

    [OwnPreference]
    public const string CURRENT_MUSIC_LEVEL = "@AUDIO_SERVICE/CURRENT_MUSIC_LEVEL";

    public const float LOWER_SOUND_LEVEL = -80;
    public const float HIGHER_SOUND_LEVEL = 20;

    /// <summary>
    /// Only the starting capacity of a sample's list, not a limit.
    /// </summary>
    private const int SourcesPerSample = 10;

    private readonly IAudioStorage _audioStorage;
    private readonly IAudioSourcePool _audioSourcePool;
    private readonly OrderedDictionary<AudioSample, List<AudioSourceItem>> _activeAudios;

    public AudioService(AudioConfig audioConfig, IAudioStorage audioStorage, IAudioSourcePool audioSourcePool)
    {
        AudioConfig = audioConfig;
        _audioStorage = audioStorage;
        _audioSourcePool = audioSourcePool;
        _activeAudios = new(audioConfig.AudioSamples.Count);
        Sound.DeviceChanged += ReplaySilentSources;
        IAudioService.Instance = this;
    }

    public event Action<float>? SfxLevelChanged;
    public event Action<float>? MusicLevelChanged;

    public AudioConfig AudioConfig { get; }
    public float CurrentSfxLevel { get; private set; }
    public float CurrentMusicLevel { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsSfxEnabled => CurrentSfxLevel > float.Epsilon;
    public bool IsMusicEnabled => CurrentMusicLevel > float.Epsilon;

    /// <summary>The sources in use, by sample, in the order in which the samples were first played.</summary>
    public IReadOnlyDictionary<AudioSample, List<AudioSourceItem>> ActiveAudios => _activeAudios;

    /// <summary>
    /// Tracked sources that are silent do not count towards the limit.
    /// </summary>
    public int PlaybackAudioSourceCount => TrackedSources.Count(source => source.IsPlaying);

    private IEnumerable<AudioSourceItem> TrackedSources => _activeAudios.Values.SelectMany(sources => sources);

    public void Initialize()
    {
        if (IsInitialized || !AudioConfig.IsAudioEnabled)
            return;

        _audioSourcePool.Initialize(AudioConfig.AudioSourceTemplate, Scenes.Persistent.Add(new Node("AudioSources")));
        // Not saved, since that would store a default as though the player had chosen it. The
        // change events fire here while IsInitialized is still false, so a handler that calls Play
        // gets null.
        SetSfxLevel(_audioStorage.Load(CURRENT_SFX_LEVEL, AudioConfig.DefaultSfxVolume), save: false);
        SetMusicLevel(_audioStorage.Load(CURRENT_MUSIC_LEVEL, AudioConfig.DefaultMusicVolume), save: false);
        IsInitialized = true;
    }

    public void SetMusicLevel(float level, bool save = true)
    {
        CurrentMusicLevel = ApplyLevel(level, K_MUSIC_VOL_MIXER_PARAM, save ? CURRENT_MUSIC_LEVEL : null);
        MusicLevelChanged?.Invoke(CurrentMusicLevel);
    }

    public void SetSfxLevel(float level, bool save = true)
    {
        CurrentSfxLevel = ApplyLevel(level, K_SFX_VOL_MIXER_PARAM, save ? CURRENT_SFX_LEVEL : null);
        SfxLevelChanged?.Invoke(CurrentSfxLevel);
    }

    public AudioSourceItem? Play(string id) => Play(AudioConfig.GetAudioSample(id));

    public AudioSourceItem? Play(AudioSample? sample)
    {
        // The pool is asked last, so a refused request takes no source from it.
        if (sample is null || !Admits(sample) || _audioSourcePool.Get() is not { } source)
            return null;

        // The entry stays when its list runs empty, so a sample keeps the place in the order that
        // its first play gave it.
        if (!_activeAudios.TryGetValue(sample, out var sources))
            _activeAudios[sample] = sources = new List<AudioSourceItem>(SourcesPerSample);

        sources.Add(source);
        sample.PlayOn(source);
        source.OnRelease += Untrack;
        return source;

        // The source is pooled, so the handler takes itself off; left on, it would run again when
        // a later use of the source is released. A source already stopped is no longer in the
        // list, and nothing more happens.
        void Untrack(AudioSourceItem released)
        {
            released.OnRelease -= Untrack;
            if (sources.Contains(released))
                StopAudioSource(sample, released);
        }
    }

    public void Pause(string id) => Pause(AudioConfig.GetAudioSample(id));

    public void Pause(AudioSample? sample)
    {
        foreach (var source in SourcesOf(sample)?.ToArray() ?? [])
            source.Pause();
    }

    public void Stop(string id) => Stop(AudioConfig.GetAudioSample(id));

    public void Stop(AudioSample? sample)
    {
        // Walks a copy, because StopAudioSource removes from the list. The source leaves the list
        // before its release, so an OnRelease raised by the pool finds nothing left to stop.
        foreach (var source in SourcesOf(sample)?.ToArray() ?? [])
        {
            StopAudioSource(sample, source);
            _audioSourcePool.Release(source);
        }
    }

    /// <summary>The source goes back to the pool with the next sweep.</summary>
    public void StopAudioSource(AudioSample? sample, AudioSourceItem? audioSource)
    {
        if (audioSource is null || SourcesOf(sample) is not { } sources)
            return;

        audioSource.Stop();
        sources.Remove(audioSource);
    }

    public void StopAll()
    {
        foreach (var sample in _activeAudios.Keys.ToArray())
            Stop(sample);
    }

    public void Dispose()
    {
        Sound.DeviceChanged -= ReplaySilentSources;
        StopAll();
    }

    private List<AudioSourceItem>? SourcesOf(AudioSample? sample) =>
        sample is null ? null : _activeAudios.GetValueOrDefault(sample);

    // The order matters: asking the modulations advances their counters, and making room stops a sound.
    private bool Admits(AudioSample sample) =>
        IsInitialized
        && (IsSfxEnabled || IsMusicEnabled)
        && (sample.CanPlayMultiple || SourcesOf(sample) is null or [])
        && sample.CanPlay()
        && (PlaybackAudioSourceCount < AudioConfig.MaxPlaybackAudioSamplesCount || TryMakeRoom(sample.Priority));

    /// <summary>
    /// Picks the first victim in order of first play, not the least important: a request of
    /// priority 5 against playing samples of 3 and then 1 stops the 3. An equal priority does not
    /// give way, and false means that nothing was stopped.
    /// </summary>
    private bool TryMakeRoom(int priority)
    {
        foreach (var (victim, sources) in _activeAudios)
        {
            if (victim.Priority >= priority || sources.Find(source => source.IsPlaying) is not { } playing)
                continue;

            // The victim's other sources are kept; a sole source is also released to the pool at
            // once.
            if (sources.Count > 1)
                StopAudioSource(victim, playing);
            else
                Stop(victim);

            return true;
        }

        return false;
    }

    private float ApplyLevel(float level, string mixerParameter, string? storageKey)
    {
        // Math.Clamp lets NaN through, so NaN is turned into silence first. The mixer value is
        // linear: level 0.5 gives -80 + 0.5 * 100 = -30, and 0.8 gives 0.
        level = float.IsNaN(level) ? 0 : Math.Clamp(level, 0, 1);
        AudioConfig.MasterMixer?.SetVolume(mixerParameter, float.Lerp(LOWER_SOUND_LEVEL, HIGHER_SOUND_LEVEL, level));
        if (storageKey is not null)
            _audioStorage.Save(storageKey, level);

        return level;
    }

    private void ReplaySilentSources()
    {
        foreach (var source in TrackedSources.Where(source => !source.IsPlaying).ToArray())
            source.Play();
    }
}
