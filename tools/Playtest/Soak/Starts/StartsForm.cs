using System.Collections.Concurrent;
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
        using (BusyLoad.Start(threads: 2 * Environment.ProcessorCount))
        {
            var slots = new ParallelOptions { MaxDegreeOfParallelism = AtOnce };
            Parallel.For(firstSeed, firstSeed + count, slots, seed =>
                results[seed] = new FirstBattle(seed, () => Interlocked.Increment(ref dumps) <= DumpsKept).Play(play));
        }

        var starts = results.OrderBy(start => start.Key).ToList();
        report.Figure(Name, count);
        report.Figure("starts_with_heap_checks", starts.Count(start => start.Value.Plan.HasHeapChecks));
        report.Figure("starts_ended_by_closing_the_window", starts.Count(start => start.Value.Plan.ClosesWindow));
        report.Figure("starts_as_the_damaged_heap_once", starts.Count(start => start.Value.WentAsDamagedHeapOnce));
        report.Figure("starts_dump_with", CrashDumps.How);
        foreach (var (seed, start) in starts.Where(start => start.Value.Kept is not null))
            report.Figure("starts_kept", $"seed {seed} in {start.Kept}");

        return starts.SelectMany(start => start.Value.Faults.Select(fault => $"seed {start.Key}: {fault}"));
    }

    /// <summary>Where Play lies on the screen, as a headless game of the same data finds it.</summary>
    private static Vector2 PlayButton()
    {
        using var game = RunningGame.Start(new HostSetup { Files = FirstBattle.DataFolder() });
        return game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
    }
}
