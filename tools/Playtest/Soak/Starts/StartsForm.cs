using System.Collections.Concurrent;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// Starts the real program in windows of its own, with the machine's cores kept busy, presses Play, lets the first
/// battle run for a few seconds and quits. Any abnormal end is a fault: a signal, an abort, an exit code other than 0,
/// or anything in the error output but the game's own warnings.
/// </summary>
internal sealed class StartsForm : ISoak
{
    /// <summary>How many games run at once, on top of the load.</summary>
    private const int AtOnce = 3;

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
        var faults = new ConcurrentBag<(int Seed, string Fault)>();
        using (BusyLoad.Start(threads: 2 * Environment.ProcessorCount))
        {
            var slots = new ParallelOptions { MaxDegreeOfParallelism = AtOnce };
            Parallel.For(firstSeed, firstSeed + count, slots, seed =>
            {
                foreach (var fault in new FirstBattle(seed).Play(play))
                    faults.Add((seed, fault));
            });
        }

        report.Figure(Name, count);
        report.Figure("starts_with_heap_checks", FirstBattle.HasHeapChecks ? count : 0);
        return faults.OrderBy(fault => fault.Seed).Select(fault => $"seed {fault.Seed}: {fault.Fault}");
    }

    /// <summary>Where Play lies on the screen, as a headless game of the same data finds it.</summary>
    private static Vector2 PlayButton()
    {
        using var game = RunningGame.Start(new HostSetup { Files = FirstBattle.DataFolder() });
        return game.WaitFor<HomeScreen>().PlayButton.RectNode.ScreenRect.Center;
    }
}
