using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wayhold.Playtest;

/// <summary>Sends a process the signals that the system would, where killing it would not let it finish.</summary>
internal static class Signals
{
    private const int AbortSignal = 6;
    private const int TerminationSignal = 15;

    /// <summary>
    /// The runtime takes the first of a signal that it handles, sent from outside, and only restores the system's
    /// handling of it, after its dump where it writes one.
    /// </summary>
    private static readonly TimeSpan BetweenRepeats = TimeSpan.FromSeconds(2);

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public static void Terminate(Process process) => _ = Kill(process.Id, TerminationSignal);

    /// <summary>Ends it with a dump of its memory, and says whether it ended in time.</summary>
    public static bool Abort(Process process, TimeSpan patience) => Deliver(process, AbortSignal, patience);

    /// <summary>Sends a signal that ends a process by default until it ends, and says whether it did in time.</summary>
    public static bool Deliver(Process process, int signal, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            _ = Kill(process.Id, signal);
            if (process.WaitForExit(BetweenRepeats))
                return true;
        }
        while (clock.Elapsed < patience);

        return false;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
