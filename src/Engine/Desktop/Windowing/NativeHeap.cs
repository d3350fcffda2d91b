using System.Runtime.InteropServices;

namespace Wayhold.Engine.Desktop;

/// <summary>Settings of the C library's heap, which the graphics driver allocates from.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;

    /// <summary>
    /// Software OpenGL takes and frees megabytes every frame. Handing them back to the system each time, only to fault
    /// them in again, can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;

        SetOption(TrimThreshold, 64 << 20);
        SetOption(OwnMappingThreshold, 16 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
