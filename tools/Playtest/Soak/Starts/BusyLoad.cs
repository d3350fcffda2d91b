using System.Diagnostics;

namespace Wayhold.Playtest;

/// <summary>
/// A process that keeps cores busy at the game's own priority, so that the game meets a loaded machine, and its threads
/// are put off and resumed at any point.
/// </summary>
internal sealed class BusyLoad : IDisposable
{
    private readonly Process _process;

    private BusyLoad(Process process) => _process = process;

    /// <summary>As the system has it, read once the load has begun.</summary>
    public ProcessPriorityClass Priority
    {
        get
        {
            _process.Refresh();
            return _process.PriorityClass;
        }
    }

    public static BusyLoad Start(int threads) =>
        new(Programs.Start(Programs.Playtest, "busy", "--threads", $"{threads}"));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
