namespace Wayhold.Engine.Audio;

/// <summary>A mixer channel: an adjustable volume followed by a fixed trim, both in decibels.</summary>
public sealed class AudioMixerGroup(string name, string? volumeParameter = null, float trim = 0f)
{
    /// <summary>The volume at and below which a group is mute.</summary>
    public const float Silence = -80f;

    public string Name { get; } = name;
    public string? VolumeParameter { get; } = volumeParameter;
    public float Trim { get; } = trim;
    public float Volume { get; set; }

    internal float Gain => Volume <= Silence ? 0f : MathF.Pow(10f, (Volume + Trim) / 20f);
}
