using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.LiveOps;

/// <summary>How a source is set up for one sample. Its priority is the mixer's, not the sample's.</summary>
[JsonObject(NamingStrategyType = typeof(SnakeCaseNamingStrategy))]
public sealed record AudioSourceSettings
{
    public AudioMixerGroup? AudioMixerGroup { get; init; }
    public bool BypassEffect { get; init; }
    public bool BypassListenerEffect { get; init; }
    public bool BypassReverbZones { get; init; }
    public bool Loop { get; init; }
    public int Priority { get; init; } = 128;
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public float StereoPan { get; init; }
    public float SpatialBlend { get; init; }
    public float ReverbZoneMix { get; init; } = 1;
}
