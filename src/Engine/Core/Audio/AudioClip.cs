namespace Wayhold.Engine.Audio;

/// <summary>An immutable piece of sound: interleaved samples between -1 and 1.</summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    private AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        Name = name;
        _samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount { get; }
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)FrameCount / SampleRate;

    public static AudioClip FromSamples(
        string name, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = Sound.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return new AudioClip(name, samples.ToArray(), channels, sampleRate);
    }

    /// <summary>Reads a WAV file of the content folder.</summary>
    public static AudioClip Load(string path) =>
        WavFile.Read(Path.GetFileNameWithoutExtension(path), Content.ReadBytes(path));

    /// <summary>The left (X) and right (Y) sample of one frame.</summary>
    internal Vector2 Frame(int index) =>
        Channels == 1 ? new Vector2(_samples[index]) : new Vector2(_samples[index * 2], _samples[index * 2 + 1]);
}
