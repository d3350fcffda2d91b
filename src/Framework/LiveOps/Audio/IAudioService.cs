using System.Runtime.CompilerServices;

namespace Wayhold.Framework.LiveOps;

/// <summary>Plays the configured samples, and keeps the levels of music and effects, each from 0 to 1.</summary>
public interface IAudioService
{
    private static readonly HostLocal<StrongBox<IAudioService?>> Latest = new(() => new StrongBox<IAudioService?>());

    /// <summary>The service that was made last.</summary>
    static IAudioService? Instance
    {
        get => Latest.Value.Value;
        set => Latest.Value.Value = value;
    }

    float CurrentSfxLevel { get; }
    float CurrentMusicLevel { get; }
    bool IsInitialized { get; }
    bool IsSfxEnabled { get; }
    bool IsMusicEnabled { get; }
    AudioConfig AudioConfig { get; }

    event Action<float>? SfxLevelChanged;
    event Action<float>? MusicLevelChanged;

    void Initialize();
    void SetMusicLevel(float level, bool save = true);
    void SetSfxLevel(float level, bool save = true);

    /// <summary>The source that plays the sample; null when the request was refused.</summary>
    AudioSourceItem? Play(string id);

    /// <inheritdoc cref="Play(string)"/>
    AudioSourceItem? Play(AudioSample? sample);

    void Pause(string id);
    void Pause(AudioSample? sample);
    void Stop(string id);
    void Stop(AudioSample? sample);
    void StopAudioSource(AudioSample? sample, AudioSourceItem? audioSource);
    void StopAll();
}
