/*
 * Plays a small level to its end, collects the text of the preferences after each frame, then puts
 * those texts back one at a time and starts the game on each. Progress, a record compared by
 * value, stands for what the player has, so two starts are equal only if level, rating, coins and
 * the sum of spell charges all agree. A setup's files outlive the game that ran on them, which is
 * what lets a later start find what an earlier one saved.
 */
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>
/// A game that ends without a word, at any save of a result, and starts again from what it had saved.
/// </summary>
public sealed class CutShortResultTests
{
    [Theory]
    [InlineData(AffiliationConstantID.PlayerBlue)]
    [InlineData(AffiliationConstantID.PlayerRed)]
    public void A_restart_from_any_save_of_a_result_finds_the_whole_result_granted_once(AffiliationConstantID winner)
    {
        var setup = SmallGame.Setup();
        var saves = new List<string>();
        Progress continued;
        using (var game = RunningGame.Start(setup))
        {
            game.Play();
            game.Host.StepSeconds(1);
            // The text from before the result must be the first in the list: the checks below take
            // saves[0] as the state with nothing granted.
            saves.Add(setup.Files.ReadText(Preferences.FileName));
            game.Complete(winner);
            var result = winner == AffiliationConstantID.PlayerBlue ? (WinLoseScreen)game.WaitFor<WinScreen>()
                : game.WaitFor<LoseScreen>();
            Watch(game, saves, setup, seconds: 1);
            game.Click(result.ContinueButton);
            game.WaitFor<HomeScreen>();
            Watch(game, saves, setup, seconds: 4);
            continued = Progress.Of(game);
        }

        var before = Restart(setup, saves[0]);
        var distinct = saves.Distinct().ToList();
        // At least one text must differ from the first, or the loop below would compare nothing
        // and pass.
        Assert.InRange(distinct.Count, 2, int.MaxValue);
        Assert.NotEqual(before, continued);
        // The first text is skipped because it leads back to the progress from before the result.
        foreach (var save in distinct.Skip(1))
            Assert.Equal(continued, Restart(setup, save));
    }

    [Fact]
    public void What_a_restart_grants_is_granted_once_and_a_third_start_finds_the_same()
    {
        var setup = SmallGame.Setup();
        string cutShort;
        using (var game = RunningGame.Start(setup))
        {
            game.PlayAndWin();
            game.Host.StepSeconds(1);
            cutShort = setup.Files.ReadText(Preferences.FileName);
        }

        var first = Restart(setup, cutShort);
        // This start reads what the restart above left in the files, not cutShort, so a reward
        // granted a second time would show here as a difference.
        using var again = RunningGame.Start(setup);
        Assert.Equal(first, Progress.Of(again));
        Assert.Equal(SmallGame.FirstLevel + 1, first.Level);
    }

    /// <summary>Notes every text of the preferences that the steps leave on disk.</summary>
    private static void Watch(RunningGame game, List<string> saves, HostSetup setup, float seconds)
    {
        // One second is 60 steps and four are 240. The file is read after each step, so a text
        // replaced within a single step is not seen.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Host.Step();
            saves.Add(setup.Files.ReadText(Preferences.FileName));
        }
    }

    private static Progress Restart(HostSetup setup, string saved)
    {
        setup.Files.Replace(Preferences.FileName, saved);
        using var game = RunningGame.Start(setup);
        game.Host.StepSeconds(1);
        Assert.Empty(game.Host.Errors);
        return Progress.Of(game);
    }

    private sealed record Progress(int Level, int Rating, int Coins, int Charges)
    {
        public static Progress Of(RunningGame game) => new(
            game.Get<LevelsService>().LevelNumber,
            game.Get<RatingService>().CurrentPlayerRating,
            game.Get<ICurrenciesService>().Get("soft"),
            game.Get<SpellStorageData>().Spells.Values.Sum());
    }
}
