namespace Wayhold.Engine.Rendering;

/// <summary>What <see cref="Counters"/> offers. Memory is in bytes; the rest is of the last frame.</summary>
public enum Counter
{
    /// <summary>The whole frame, drawing included.</summary>
    MainThreadNanoseconds,

    /// <summary>The frame without its drawing.</summary>
    LoopNanoseconds,

    TotalMemory,
    SystemMemory,
    ManagedReservedMemory,
    VideoReservedMemory,
    VideoUsedMemory,
    AudioReservedMemory,
    AudioUsedMemory,
    DrawCalls,
    Batches,

    /// <summary>Changes of shader.</summary>
    Passes,

    Triangles,
    Vertices,
}
