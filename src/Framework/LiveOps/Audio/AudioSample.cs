using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>A sound that the game can ask for by its id.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed class AudioSample
{
    public string Id { get; set; } = "";
    public AudioClip? AudioClip { get; set; }

    /// <summary>When false, a request is refused for as long as the sample has a source.</summary>
    public bool CanPlayMultiple { get; init; } = true;

    /// <summary>Priority of playback for AudioSample: at the limit, a larger one displaces a smaller.</summary>
    public int Priority { get; init; }

    public AudioSourceSettings AudioSourceSettings { get; init; } = new();
    public IReadOnlyList<IAudioModulation> Modulations { get; init; } = [];

    public void Initialize(string id, AudioClip clip) => (Id, AudioClip) = (id, clip);

    /// <summary>The modulations after the first that refuses are not asked.</summary>
    internal bool CanPlay() => Modulations.All(modulation => modulation.CanApply());

    internal void PlayOn(AudioSourceItem source)
    {
        source.SetClip(AudioClip);
        source.ApplySettings(AudioSourceSettings);
        foreach (var modulation in Modulations)
            modulation.Apply(source);

        source.Play();
    }
}
