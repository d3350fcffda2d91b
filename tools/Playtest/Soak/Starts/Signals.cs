using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wayhold.Playtest;

/// <summary>Asks a process to end, as the system does at shutdown, where killing it would not let it finish.</summary>
internal static class Signals
{
    private const int TerminationSignal = 15;

    public static void Terminate(Process process) => _ = Kill(process.Id, TerminationSignal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
