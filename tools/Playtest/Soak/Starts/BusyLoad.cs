using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>A process that keeps cores busy at the lowest priority, so that the game meets a loaded machine.</summary>
internal sealed class BusyLoad : IDisposable
{
    private readonly Process _process;

    private BusyLoad(Process process) => _process = process;

    public static BusyLoad Start(int threads)
    {
        var process = Programs.Start(Programs.Playtest, "busy", "--threads", $"{threads}");
        process.PriorityClass = ProcessPriorityClass.Idle;
        return new BusyLoad(process);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
