namespace Wayhold.Engine.Rendering;

/// <summary>A named movement. <paramref name="Pose"/> places nodes for a phase from 0 (at rest) to 1.</summary>
public sealed record MotionClip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>For a flip book: its number of pages, each posed once. Without it the clip is posed every frame.</summary>
    public int? Pages { get; init; }

    /// <summary>The flag that calls for this looping clip. Without one it plays when no other does.</summary>
    public string? While { get; init; }
}
