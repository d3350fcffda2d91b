using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The whole game under random pointer and back-key events, quit at any moment and started again.</summary>
internal sealed class EventsForm : ISoak
{
    private const int EventsPerPlayer = 5_000;
    private const double SecondsForRewardsToLand = 10;

    private readonly Coverage _coverage = new();
    private int _events;
    private int _quits;

    public string Name => "events";

    public int FullCount => 1_000_000;

    public int ShortCount => 30_000;

    public IEnumerable<string> Run(int count, int firstSeed, Report report)
    {
        var levels = LevelNames();
        for (var seed = firstSeed; _events < count; seed++)
        {
            foreach (var fault in PlayAsNewPlayer(seed, seed % levels.Length))
                yield return $"seed {seed}: {fault}";
        }

        report.Figure(Name, _events);
        report.Figure("quits", _quits);
        var missed = _coverage.Print(report, levels);
        if (count >= FullCount && missed.Count > 0)
            yield return $"never reached: {string.Join(", ", missed)}";
    }

    private static string[] LevelNames()
    {
        using var host = new HeadlessHost();
        return LevelsConfig.Load().GetLevelNames();
    }

    /// <summary>A win counts from the win screen on, and only rewards still in the air may be added.</summary>
    private static Func<Progress, string?> ExpectAfterRestart(RunningGame game, FlowWatch watch)
    {
        var left = Progress.Of(game);
        if (game.Screen is WinScreen)
            left = left with { Level = left.Level + 1 };
        // A cast that has yet to take effect gives its charge back on the way out.
        var inFlight = Scenes.Roots.SelectMany(root => root.Subtree()).Count(node =>
            node.Find<SpellView>() is { IsChargeInFlight: true });
        left = left with { Charges = left.Charges + inFlight };
        // The home screen hands out the steps of the track that a later claim has passed over.
        var track = game.Get<RatingRewardProgressionStorageData>();
        var isSettled = watch.IsLevelRunning && watch.Seconds > SecondsForRewardsToLand
            && track.LastClaimedIndex >= track.StartShowIndex - 1;
        var screen = game.Screen?.Id;

        return found => found == left || (!isSettled && HasGrown(found))
            ? null
            : $"quit on the {screen} screen with {left}, and came back to {found}";

        bool HasGrown(Progress found) => found.Level == left.Level
            && found.Rating >= left.Rating && found.Coins >= left.Coins && found.Charges >= left.Charges;
    }

    private List<string> QuitWhileLoading(HostSetup setup, Random random)
    {
        var game = new RunningGame(setup);
        using (game)
        {
            // Most of the start-up happens in its first few frames.
            for (var frames = random.Next(random.Pick(15, 60)); frames > 0 && !game.IsLoaded; frames--)
            {
                game.Host.ScriptedInput.Hit(Key.Escape);
                game.Host.RunFrame(random.NextSingle() * 0.1f);
                _events++;
            }
        }

        _quits++;
        return [.. game.Host.Errors.Select(error => $"while loading: {error}")];
    }

    /// <summary>Plays from a level on, in several sittings on one data folder, up to the first faults.</summary>
    private List<string> PlayAsNewPlayer(int seed, int level)
    {
        var random = new Random(seed);
        var files = new MemoryFileStore();
        files.Replace(
            Preferences.FileName,
            Progress.SaveText(level, random.Pick(0, 500, 600, 750, 1500), coins: random.Pick(0, 200, 5000)));

        Func<Progress, string?> checkRestart = _ => null;
        for (var last = _events + EventsPerPlayer; ; _quits++)
        {
            var setup = new HostSetup { Files = files, Seed = random.Next() };
            if (QuitWhileLoading(setup, random) is [_, ..] startFaults)
                return startFaults;

            using var game = RunningGame.Start(setup);
            if (checkRestart(Progress.Of(game)) is { } loss)
                return [loss];
            if (_events >= last || game.Host.Errors.Any())
                return [.. game.Host.Errors.Select(error => $"{error}")];

            var sitting = new Sitting(game, random);
            var faults = Play(game, sitting, events: random.Next(1, EventsPerPlayer));
            _events += sitting.Monkey.Events;
            _coverage.ReadLog(game);
            if (faults.Count > 0)
                return faults;

            checkRestart = ExpectAfterRestart(game, sitting.Watch);
            game.Dispose();
            if (game.Host.Errors.Any())
                return [.. game.Host.Errors.Select(error => $"while quitting: {error}")];
        }
    }

    private List<string> Play(RunningGame game, Sitting sitting, int events)
    {
        _coverage.Follow(game);
        // Levels take up most of the time, so half of the sittings go on until they can end between two.
        var endsBetweenLevels = events % 2 == 0;
        var endsAt = events;
        while (sitting.Monkey.Events < endsAt)
        {
            if (sitting.Step() is [_, ..] faults)
                return faults;

            _coverage.Look(game);
            if (endsBetweenLevels && sitting.Watch.IsLevelRunning && sitting.Monkey.Events >= events - 50)
                endsAt = sitting.Monkey.Events + 1 + events % 50;
        }

        return [];
    }
}
