using System.Diagnostics;
using static SDL.SDL3;

namespace Wayhold.Engine.Desktop;

/// <summary>Measures frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var lastStart = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - lastStart).TotalSeconds;
    }

    public void WaitForNextFrame(float frameRate)
    {
        // Counted from when the frame was due, so that oversleeping evens out. A late frame is not made up for.
        _due += TimeSpan.FromSeconds(1 / frameRate);
        var now = _clock.Elapsed;
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
