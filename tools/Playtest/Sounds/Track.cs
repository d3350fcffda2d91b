using Wayhold.Engine.Audio;

namespace Wayhold.Playtest;

/// <summary>Tones mixed into one clip. What rings past the end comes round, so a loop has no seam.</summary>
internal sealed class Track(string name, float seconds)
{
    public const int SampleRate = 32000;

    private const float Peak = 0.8f;

    private readonly float[] _samples = new float[(int)(seconds * SampleRate)];

    public Track Play(Tone tone, float at = 0, float level = 1)
    {
        var first = (int)(at * SampleRate);
        for (var i = 0; i < tone.Seconds * SampleRate; i++)
            _samples[(first + i) % _samples.Length] += level * tone.Wave((float)i / SampleRate);
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(Func<float, Tone> instrument, float[] notes, float step, float at = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Index())
            Play(instrument(note), at + index * step, level);
        return this;
    }

    /// <summary>Every clip peaks at the same height; the audio configuration sets how loud it is played.</summary>
    public AudioClip ToClip()
    {
        var gain = Peak / _samples.Max(MathF.Abs);
        return AudioClip.FromSamples(name, Array.ConvertAll(_samples, sample => sample * gain), 1, SampleRate);
    }
}
