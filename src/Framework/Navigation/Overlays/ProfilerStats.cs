/*
 * Holds texts that serve ProfilerMonitor twice, as the visible row labels and as the keys of its
 * sample histories, so they must all differ. Changing a text only renames the row; which counter
 * is read is set by the row's Counter value.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>The names under which the <see cref="ProfilerMonitor"/> lists its counters.</summary>
public static class ProfilerStats
{
    public const string mainThread = "Main Thread";
    public const string playerLoop = "PlayerLoop";
    public const string totalUsedMemory = "Total Used Memory";
    public const string systemUsedMemory = "System Used Memory";
    public const string gcReservedMemory = "GC Reserved Memory";
    public const string drawCallsCount = "Draw Calls Count";
    public const string batchesCount = "Batches Count";
    public const string setPassCalls = "SetPass Calls Count";
    public const string trianglesCount = "Triangles Count";
    public const string verticesCount = "Vertices Count";
    public const string audioReservedMemory = "Audio Reserved Memory";
    public const string audioUsedMemory = "Audio Used Memory";
    public const string videoReservedMemory = "Video Reserved Memory";
    public const string videoUsedMemory = "Video Used Memory";
}
