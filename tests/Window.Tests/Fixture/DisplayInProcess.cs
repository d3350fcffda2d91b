using System.Runtime.InteropServices;

namespace Wayhold.Window.Tests;

/// <summary>A display for the windows that the test process itself opens, until it is disposed.</summary>
internal sealed class DisplayInProcess : IDisposable
{
    private readonly VirtualDisplay _display;

    // The runtime keeps a copy of the environment that native libraries never see, so both must change.
    public DisplayInProcess(int width = VirtualDisplay.Width, int height = VirtualDisplay.Height)
    {
        _display = new VirtualDisplay(width, height);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        SetNativeVariable("DISPLAY", _display.Name, overwrite: 1);
    }

    public void Dispose() => _display.Dispose();

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetNativeVariable(string name, string value, int overwrite);
}
