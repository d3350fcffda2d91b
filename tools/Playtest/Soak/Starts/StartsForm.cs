using System.Collections.Concurrent;
using System.Diagnostics;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// Starts the real program in windows of its own, with the machine's cores kept busy, presses Play, lets the first
/// battle run for a few seconds and ends it. Any abnormal end is a fault: a signal, an abort, an exit code other than
/// 0, or anything in the error output but the game's own warnings. A start with a fault keeps its data folder, its
/// output and a dump of its memory, and the soak says where.
/// </summary>
internal sealed class StartsForm : ISoak
{
    /// <summary>How many games run at once, on top of the load.</summary>
    private const int AtOnce = 3;

    /// <summary>Of faulty starts that keep a dump of their memory: the rest keep all but their dumps.</summary>
    private const int DumpsKept = 5;

    public string Name => "starts";

    public int FullCount => 400;

    public int ShortCount => 6;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        if (XDisplay.Lack is { } lack)
        {
            report.Figure(Name, $"none: {lack}");
            return Environment.GetEnvironmentVariable("CI") == "true" ? [lack] : [];
        }

        var play = PlayButton();
        var results = new ConcurrentDictionary<int, StartResult>();
        var dumps = 0;
        var loadPriority = default(ProcessPriorityClass);
        using (var load = BusyLoad.Start(threads: 2 * Environment.ProcessorCount))
        {
            loadPriority = load.Priority;
            var slots = new ParallelOptions { MaxDegreeOfParallelism = AtOnce };
            Parallel.For(firstSeed, firstSeed + count, slots, seed =>
                results[seed] = new FirstBattle(seed, () => Interlocked.Increment(ref dumps) <= DumpsKept).Play(play));
        }

        var starts = results.OrderBy(start => start.Key).ToList();
        report.Figure(Name, count);
        Judge(report, [.. starts.Select(start => start.Value)], loadPriority, firstSeed);
        report.Figure("starts_ended_by_closing_the_window", starts.Count(start => start.Value.Plan.ClosesWindow));
        report.Figure("starts_dump_with", CrashDumps.How);
        foreach (var (seed, start) in starts.Where(start => start.Value.Kept is not null))
            report.Figure("starts_kept", $"seed {seed} in {start.Kept}");

        var lacks = !FirstBattle.CanCheckHeap && Environment.GetEnvironmentVariable("CI") == "true"
            ? [$"the C library's checking heap, {StartSeen.CheckingHeapLibrary}, is not installed"]
            : Array.Empty<string>();
        return lacks.Concat(
            starts.SelectMany(start => start.Value.Faults.Select(fault => $"seed {start.Key}: {fault}")));
    }

    /// <summary>
    /// Whether the starts ran as the form means them to, judged by what each game was found to run on: about half on
    /// each heap, every eighth as the start that once found the plain heap damaged, and all at the load's priority.
    /// </summary>
    private static void Judge(Report report, StartResult[] starts, ProcessPriorityClass load, int firstSeed)
    {
        var half = starts.Length / 2;
        if (FirstBattle.CanCheckHeap)
        {
            var checking = starts.Count(start => start.Seen?.OnCheckingHeap == true);
            report.AtLeast("starts_on_the_checking_heap", checking, half);
        }
        else
            report.Figure("starts_on_the_checking_heap", "none: the C library's checking heap is not installed");
        report.AtLeast("starts_on_the_plain_heap", starts.Count(start => start.Seen?.OnCheckingHeap == false), half);

        var eighths = Enumerable.Range(firstSeed, starts.Length).Count(seed => seed % 8 == 0);
        report.AtLeast("starts_as_the_damaged_heap_once", starts.Count(start => start.WentAsDamagedHeapOnce), eighths);

        report.Figure("starts_load_priority", $"{load}");
        var atLoad = starts.Count(start => start.Seen?.Priority == load);
        report.AtLeast("starts_at_the_load_priority", atLoad, starts.Length);
    }

    /// <summary>Where Play lies on the screen, as a headless game of the same data finds it.</summary>
    private static Vector2 PlayButton()
    {
        using var game = RunningGame.Start(new HostSetup { Files = FirstBattle.DataFolder() });
        return game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
    }
}
