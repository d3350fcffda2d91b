namespace Wayhold.Engine.Rendering;

/// <summary>A named movement. <paramref name="Pose"/> places nodes for a phase from 0 (at rest) to 1.</summary>
public sealed record MotionClip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>A flip book's pages, each posed once. Without them the clip is posed in every frame.</summary>
    public int? Pages { get; init; }

    /// <summary>The flag that calls for this looping clip. Without one it plays when no other does.</summary>
    public string? While { get; init; }
}
