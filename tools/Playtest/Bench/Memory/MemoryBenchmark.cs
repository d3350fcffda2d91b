using Wayhold.Engine.Desktop;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>What the game holds at home after 200 levels of the campaign, against what it held after 20.</summary>
/// <remarks>
/// Home lays out the next level behind it, so both readings are taken with the same level laid out: the one that
/// came after the first 20. Otherwise the two would count the nodes of two different levels.
/// </remarks>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int FirstLevel = 5;
    private const int FewLevels = 20;
    private const int ManyLevels = 200;
    private const float SecondsPerBattle = 25;

    // Long enough for the renderer to let go of the pictures and meshes that nothing shows.
    private const float SecondsAtHome = 75;

    public string Name => "memory";

    public void Run(Report report)
    {
        // On a real disk, so that the growing record of analytics is not taken for the game's own memory.
        using var folder = new ScratchFolder();
        var files = new DiskFileStore(folder.Root);
        files.Replace(Preferences.FileName, Progress.SaveText(FirstLevel, rating: 500, coins: 0));
        using var game = RunningGame.Start(new HostSetup { Files = files });
        using var window = new ScenarioWindow();

        var before = Play(game, window, FewLevels);
        var laidOut = game.Get<LevelsService>().LevelNumber;
        var after = Play(game, window, ManyLevels - FewLevels, laidOut);

        ReportGrowth("memory", before.ManagedBytes, after.ManagedBytes, mostPercent: 5);

        // The same pictures, but a longer number makes a wider one.
        ReportGrowth("video", before.VideoBytes, after.VideoBytes, mostPercent: 0.1);
        foreach (var (name, count) in before.Counts)
        {
            report.Figure($"{name}_after_{FewLevels}", count);
            report.AtMost($"{name}_after_{ManyLevels}", after.Counts[name], count);
        }

        // Those that sound, and as many more gone silent in the frame that new ones start, till they are taken back.
        var sounding = game.Get<AudioConfig>().MaxPlaybackAudioSamplesCount;
        report.Figure($"audio_sources_after_{FewLevels}", before.AudioSources);
        report.AtMost($"audio_sources_after_{ManyLevels}", after.AudioSources, 2 * sounding);

        foreach (var error in game.Host.Errors)
            report.Fail(error.ToString());

        void ReportGrowth(string name, long bytesBefore, long bytesAfter, double mostPercent)
        {
            report.Figure($"{name}_kb_after_{FewLevels}", bytesBefore / 1024);
            report.Figure($"{name}_kb_after_{ManyLevels}", bytesAfter / 1024);
            report.AtMost($"{name}_growth_percent", 100.0 * (bytesAfter - bytesBefore) / bytesBefore, mostPercent);
        }
    }

    private static Holdings Play(RunningGame game, ScenarioWindow window, int levels, int? laidOut = null)
    {
        for (var level = 0; level < levels; level++)
            PlayLevel(game, window);

        if (laidOut is { } number)
            game.Get<LevelsService>().SetLevelNumber(number);

        window.DrawsEveryFrame = true;
        game.Host.StepSeconds(SecondsAtHome);
        return Holdings.Of(game, window);
    }

    /// <summary>Battles are cut short and won, so that the levels are the same ones in every run.</summary>
    private static void PlayLevel(RunningGame game, ScenarioWindow window)
    {
        window.DrawsEveryFrame = false;
        var screen = game.Play();
        var bot = new SensibleBot(game, new Hand(game, screen, Wait));
        for (var end = Time.Elapsed + SecondsPerBattle; Time.Elapsed < end && Wait(0.5f);)
            bot.Act();

        if (game.Screen == screen)
            game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });

        var result = game.WaitFor<WinLoseScreen>();
        Wait(1);
        game.Click(result.ContinueButton);
        game.WaitFor<HomeScreen>();
        Wait(1);

        // Drawing every frame would take hours, and make no texture that a glimpse each second does not.
        bool Wait(float seconds)
        {
            game.Host.StepSeconds(seconds);
            window.DrawsEveryFrame = true;
            game.Host.Step();
            window.DrawsEveryFrame = false;
            return game.Screen == screen;
        }
    }
}
