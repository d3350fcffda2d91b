using System.Runtime.InteropServices;

namespace Wayhold.Engine.Audio;

/// <summary>A growing copy of the mix, for checking what a player would have heard.</summary>
public sealed class SoundRecording : IDisposable
{
    private readonly List<float> _samples = [];
    private readonly Action _stop;

    internal SoundRecording(Action stop) => _stop = stop;

    public AudioClip ToClip()
    {
        lock (_samples)
            return AudioClip.FromSamples("recording", CollectionsMarshal.AsSpan(_samples), Sound.Channels);
    }

    public void Dispose() => _stop();

    internal void Append(ReadOnlySpan<float> samples)
    {
        lock (_samples)
            _samples.AddRange(samples);
    }
}
