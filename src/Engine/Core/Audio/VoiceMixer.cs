using System.Runtime.InteropServices;

namespace Wayhold.Engine.Audio;

/// <summary>Sums the playing voices. Its lock stands between the main thread and the device's.</summary>
internal sealed class VoiceMixer
{
    /// <summary>Voices beyond this many, the least important ones, keep time but are not heard.</summary>
    private const int MaxAudibleVoices = 32;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    public void Add(Voice voice)
    {
        lock (_lock)
            _voices.Insert(_voices.FindLastIndex(other => other.Priority <= voice.Priority) + 1, voice);
    }

    /// <summary>Fades the voice out and returns how far into its clip it was, in seconds.</summary>
    public double Stop(Voice voice)
    {
        lock (_lock)
        {
            voice.IsStopping = true;
            return voice.Seconds;
        }
    }

    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_lock)
        {
            for (var i = 0; i < _voices.Count; i++)
            {
                if (i < MaxAudibleVoices)
                    _voices[i].MixInto(frames);
                else
                    _voices[i].Skip(frames.Length);
            }

            _voices.RemoveAll(voice => voice.HasEnded);
            _limiter.Process(frames);
        }
    }

    public void Skip(int frameCount)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Skip(frameCount);

            _voices.RemoveAll(voice => voice.HasEnded);
        }
    }
}
