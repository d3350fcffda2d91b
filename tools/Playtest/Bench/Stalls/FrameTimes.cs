using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>Times whole frames, from their first stage to the end of their drawing.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];
    private long _frameStart;

    /// <summary>Make it before the game runs a frame, and after the window, so that its clock spans both.</summary>
    public FrameTimes()
    {
        MainLoop.EveryFrame(FrameStage.PointerDispatch, () => _frameStart = Stopwatch.GetTimestamp());
        MainLoop.EveryFrame(
            FrameStage.Draw, () => _milliseconds.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds));
    }

    /// <summary>The milliseconds of each frame that the action runs.</summary>
    public IReadOnlyList<double> During(Action frames)
    {
        _milliseconds.Clear();
        frames();
        return [.. _milliseconds];
    }
}
