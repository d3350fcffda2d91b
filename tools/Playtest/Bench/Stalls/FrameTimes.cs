using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>Times whole frames, drawing included. Make it after the window, so that it stops the clock last.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];
    private long _frameStart;

    public FrameTimes()
    {
        // Nothing comes before a frame's first stage, so what passes between two frames is the later one's.
        MainLoop.EveryFrame(FrameStage.Draw, () =>
        {
            _milliseconds.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);
            _frameStart = Stopwatch.GetTimestamp();
        });
    }

    /// <summary>The milliseconds of each frame that the action runs.</summary>
    public IReadOnlyList<double> During(Action frames)
    {
        _milliseconds.Clear();
        _frameStart = Stopwatch.GetTimestamp();
        frames();
        return [.. _milliseconds];
    }
}
