/*
 * Holds the audio settings that AudioService reads, and builds them from files. In the JSON the
 * clips and mixer groups are written as names, which Load has converters look up. The service
 * later finds its samples here by id.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>The game's samples, its mixer and its default levels.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class AudioConfig
{
    public bool IsAudioEnabled { get; set; } = true;
    public float DefaultMusicVolume { get; set; } = 1;
    public float DefaultSfxVolume { get; set; } = 1;
    public int MaxPlaybackAudioSamplesCount { get; init; } = 5;
    public IReadOnlyList<AudioSample?> AudioSamples { get; init; } = [];

    /// <summary>Exposes the volumes "musicVol" and "sfxVol".</summary>
    [JsonIgnore]
    public AudioMixer? MasterMixer { get; set; }

    [JsonIgnore]
    public Template<AudioSourceItem> AudioSourceTemplate { get; init; } = new(AudioSourceItem.Build);

    /// <summary>Reads audio.json, with the mixer of audio_mixer.json and the clips of the audio folder.</summary>
    public static AudioConfig Load()
    {
        // Has to come before the samples, because this mixer's FindGroup resolves their group
        // names while the JSON is read.
        var mixer = ConfigFile.Load<AudioMixer>("audio_mixer");
        var config = ConfigFile.Load<AudioConfig>(
            "audio",
            new NamedAssetConverter<AudioClip>(name => AudioClip.Load($"audio/{name}.wav")),
            new NamedAssetConverter<AudioMixerGroup>(mixer.FindGroup));
        config.MasterMixer = mixer;
        return config;
    }

    public AudioSample? GetAudioSample(string id) => FindAudioSample(id);

    /// <summary>
    /// Skips null entries, takes the first of several samples with the same id, and returns null
    /// for an unknown id, which AudioService.Play treats as a refusal.
    /// </summary>
    public AudioSample? FindAudioSample(string id) => AudioSamples.FirstOrDefault(sample => sample?.Id == id);

    /// <summary>
    /// Changing isAudioEnabled after AudioService.Initialize has run does not stop the service. The
    /// volumes still matter then, as SetMusicEnable and SetSfxEnable read them on each call.
    /// </summary>
    public void Override(bool isAudioEnabled, float defaultMusicVolume, float defaultSfxVolume) =>
        (IsAudioEnabled, DefaultMusicVolume, DefaultSfxVolume) = (isAudioEnabled, defaultMusicVolume, defaultSfxVolume);
}
