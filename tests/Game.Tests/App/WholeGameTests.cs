/*
 * Plays the game from home through battles, results, adverts and rewards, and also tries broken
 * content and sound. Tests start their own game, most of them from SmallGame.Setup, and several
 * compare Progress snapshots, within one run or across a restart on the same setup.
 * BuildAndUpgrade has to come before Attack, because Attack sends its troops from the building put
 * up there.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.Audio;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public class WholeGameTests
{
    /// <summary>
    /// Counted in frames: 36,000 at 60 a second are 600 seconds.
    /// </summary>
    private const int TenMinutes = 36_000;

    [Fact]
    public void A_player_with_only_a_pointer_gets_through_everything_and_finds_it_saved()
    {
        var setup = SmallGame.Setup(rating: 535);
        Progress left;
        using (var game = RunningGame.Start(setup))
        {
            // With no charge in hand the cast needs a purchase first, and the coins added next pay
            // for it.
            game.Get<SpellStorageData>().SetAmount("heal", 0);
            game.Get<ICurrenciesService>().Add("soft", 1000, "test");
            var casts = new List<string>();
            // The owner is noted as well, so a cast by the other side cannot be taken for the
            // player's.
            game.Get<EventBus>().Subscribe<ActiveSpellSignal>(spell => casts.Add($"{spell.Owner} {spell.Id}"));

            var hud = game.Play();
            BuildAndUpgrade(game, hud);
            BuyAndCast(game, hud, "heal");
            var beforeWin = Progress.Of(game);
            Assert.Contains("PlayerBlue heal", casts);
            // No charge is left, as the one bought was used, and fewer than 1000 coins show that
            // it was paid for.
            Assert.Equal((0, true), (beforeWin.Charges["heal"], beforeWin.Coins < 1000));

            var win = Attack(game);
            // Taken from the icons before anything is clicked, so the later sums test what the
            // screen promised. Both shelves count, because the advert is watched to its end.
            var paid = win.RewardShelf.Icons.Concat(win.AdRewardShelf.Icons).Select(icon => icon.Reward!).ToList();
            game.Click(win.AdContinueButton);
            game.Click("Complete");
            game.Click(win.ContinueButton);
            var step = game.WaitFor<HomeScreen>().Node.FindBelow<GroupRatingRewardView>()!;
            // The reward step on the home screen is the third source of payment, and it is noted
            // before the click that claims it.
            paid.AddRange(step.RewardData!.Rewards);
            game.Click(step);
            game.Host.StepSeconds(2);
            var afterWin = Progress.Of(game);
            // With 900 coins before the win and coin rewards of 20, 20 and 50, exactly 990 must be
            // there now.
            Assert.Equal(beforeWin.Coins + paid.OfType<CurrencyReward>().Sum(reward => reward.Amount), afterWin.Coins);
            Assert.Equal(
                beforeWin.Charges.Values.Sum() + paid.OfType<SpellReward>().Sum(reward => reward.Amount),
                afterWin.Charges.Values.Sum());
            Assert.InRange(afterWin.Rating - 535, 8, 14);

            // Left alone, the opponent wins.
            game.Play();
            game.Click(game.WaitFor<LoseScreen>(TenMinutes).ContinueButton);
            game.Click(game.Play().SurrenderButton);
            game.Click(game.WaitFor<SurrenderScreen>().ApplyButton);
            game.Click(game.WaitFor<LoseScreen>().ContinueButton);
            game.WaitFor<HomeScreen>();

            left = Progress.Of(game);
            // The win moved the level from 10 to 11. The defeat and the surrender after it leave
            // the level alone and cost nine rating between them.
            Assert.Equal(
                (SmallGame.FirstLevel + 1, afterWin.Rating - 3 * 3, true),
                (left.Level, left.Rating, left.HasClaimed));
            Assert.Empty(game.Host.Errors);
        }

        using var restarted = RunningGame.Start(setup);
        // Compares the charges entry by entry; the record's own equality would compare the two
        // dictionaries by reference and fail.
        Assert.Equivalent(left, Progress.Of(restarted), strict: true);
        Assert.Empty(restarted.Host.Errors);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 0.7f)]
    [InlineData(true, 3)]
    public void Quitting_at_any_moment_after_a_win_pays_it_exactly_once(bool continues, float secondsLater)
    {
        var setup = SmallGame.Setup();
        int promised;
        using (var game = RunningGame.Start(setup))
        {
            var win = game.PlayAndWin();
            // Single also checks that the win offers just one reward outside the advert.
            promised = ((CurrencyReward)win.RewardShelf.Icons.Single().Reward!).Amount;
            if (continues)
                game.Click(win.ContinueButton);
            // Leaving the block disposes the game at this moment; with 0 seconds that comes right
            // after the win screen or the click.
            game.Host.StepSeconds(secondsLater);
        }

        using var restarted = RunningGame.Start(setup);
        var found = Progress.Of(restarted);
        // The save starts without coins, so a promise of 20 must be found as 20, where a lost
        // payment would give 0 and a double one 40.
        Assert.Equal((SmallGame.FirstLevel + 1, promised), (found.Level, found.Coins));
    }

    [Fact]
    public void An_advert_that_is_broken_off_pays_nothing_and_a_whole_one_pays_once()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        game.Play();
        game.Complete(AffiliationConstantID.PlayerRed);
        var lose = game.WaitFor<LoseScreen>();
        var coins = ((CurrencyReward)lose.AdRewardShelf.Icons[0].Reward!).Amount;

        game.Click(lose.AdContinueButton);
        game.Click("Break");
        game.Host.StepSeconds(2);
        // The defeat took the rating from 500 to 497, and the advert broken off neither restores
        // it nor pays coins.
        Assert.Equal((497, 0), (Progress.Of(game).Rating, Progress.Of(game).Coins));

        // Three presses in a row, and one more after the advert is completed, must still lead to a
        // single payment.
        for (var presses = 0; presses < 3; presses++)
            game.Host.ScriptedInput.Click(lose.AdContinueButton.RectNode.ScreenRect.Center);
        game.Host.Step(5);
        game.Click("Complete");
        game.Click(lose.AdContinueButton.RectNode.ScreenRect.Center);
        game.Host.StepSeconds(2);

        var paid = Progress.Of(game);
        // The whole advert gives back the three rating points, so the defeat's change reads 0, and
        // the coins are there once.
        Assert.Equal((500, coins, "0"), (paid.Rating, paid.Coins, lose.RatingText.Label.Text));
        // Nothing left over from the advert may cover the way out.
        Assert.True(Canvases.CanReach(lose.ContinueButton.RectNode));
    }

    [Fact]
    public void Home_shows_a_refund_that_was_still_in_the_air()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        game.Play();
        game.Complete(AffiliationConstantID.PlayerRed);
        var lose = game.WaitFor<LoseScreen>();
        game.Click(lose.AdContinueButton);
        game.Click("Complete");

        // Clicked with no time stepped in between, so the refund from 497 to 500 may still be on
        // its way on the lose screen.
        game.Click(lose.ContinueButton);

        var rating = game.WaitFor<HomeScreen>().Node.FindBelow<RatingBar>()!;
        Assert.Equal("500", rating.Node.FindBelow<Label>()!.Text);
    }

    [Fact]
    public void A_level_that_ends_under_a_pop_up_closes_it_and_a_forced_end_skips_the_result()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        game.Click(game.Play().TutorPowerButton);
        game.WaitFor<TutorPowerScreen>();

        game.Complete(AffiliationConstantID.PlayerBlue, isForceSwitch: true);

        game.WaitFor<HomeScreen>();
        game.Host.StepSeconds(1);
        // The forced win moves the level on but leaves the rating at 500.
        Assert.Equal((SmallGame.FirstLevel + 1, 500), (Progress.Of(game).Level, Progress.Of(game).Rating));
        Assert.False(Scenes.Find<TutorPowerScreen>()!.IsRunning || Scenes.Find<GameScreen>()!.IsRunning);
    }

    [Fact]
    public void A_translation_with_a_faulty_placeholder_is_shown_as_it_stands()
    {
        var setup = SmallGame.Setup();
        var config = JObject.Parse(setup.Files.ReadText("config.json"));
        config["game_messages"] = JArray.Parse("""
            [{ "code": "home.level", "text_en": "Round {1}" }, { "code": "upgrade.level", "text_en": "Tier {0} {" }]
            """);
        setup.Files.Replace("config.json", config.ToString());
        using var game = RunningGame.Start(setup);

        var upgrade = game.Play().UpgradeBuildingPopupView;
        game.Tap(SmallGame.Stronghold);

        // The valid placeholder is filled and the stray brace stays. The home text is not
        // compared, but the check for errors below covers it too.
        Assert.Equal("Tier 1 {", upgrade.LevelText.Text);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_level_that_cannot_be_built_leaves_the_player_at_home_with_a_message()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        const string pack = """{ "entities": [{ "id": "Barracks" }, { "id": "Dragon" }] }""";
        var level = game.Get<LevelsConfig>().GetLevelParams(SmallGame.FirstLevel);
        // Overwrites the scene of the level already loaded and leaves its other settings alone.
        // Barracks stands before the unknown Dragon, so the check at the end also shows that
        // nothing of a half-built level remains.
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(new { scene = pack }), level);
        var home = game.WaitFor<HomeScreen>();

        game.Click(home.PlayButton);

        Assert.Same(home, game.Screen);
        Assert.True(home.Notice.IsRunning);
        Assert.Contains("Dragon", Assert.Single(game.Host.Errors).Message);
        Assert.True(game.Get<WorldManager>().Entities.Query<HealthComponent>().IsEmpty);
    }

    [Theory]
    [InlineData("config/gold.json")]
    [InlineData("config/audio.json")]
    [InlineData("text/en.json")]
    public void A_start_that_fails_shows_the_reason_and_ends_with_a_failure(string damaged)
    {
        // The damage is done to a copy, as the shipped content also serves the other tests.
        var content = Directory.CreateTempSubdirectory().FullName;
        var shipped = new HostSetup().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The text breaks off inside a string, so it cannot be parsed as JSON.
        File.WriteAllText(Path.Combine(content, damaged), "{ \"cut");
        using (var game = new RunningGame(new HostSetup { ContentFolder = content }))
        {
            game.Host.StepUntil(() => Application.ExitCode is not null);

            Assert.Equal(1, Application.ExitCode);
            // The last root of the persistent scene must hold a label that names the damaged file.
            Assert.Contains(Scenes.Persistent.Roots[^1].FindAllBelow<Label>(), label => label.Text.Contains(damaged));
        }

        Directory.Delete(content, recursive: true);
    }

    [Fact]
    public void Claiming_a_later_step_moves_the_track_on_and_grants_the_steps_left_behind()
    {
        using var game = RunningGame.Start(SmallGame.Setup(rating: 570));
        var track = game.WaitFor<HomeScreen>().Node.FindBelow<RatingRewardProgressionView>()!;
        var slots = track.RatingBarDates;
        // The list must be made now: the slots move on to other steps after the claim, and a query
        // run later would read those steps' rewards.
        var due = slots.SelectMany(slot => slot.GroupRatingRewardView.RewardData!.Rewards)
            .OfType<CurrencyReward>().ToList();
        // The fill reaches a slot's threshold at that slot's rating, grows evenly up to the first
        // slot, and stops at 1 however high the rating is.
        Assert.Equal(slots[1].FillThreshold, track.CalculateBarFill(slots[1].Rating).Y, 0.001f);
        Assert.Equal(slots[0].FillThreshold / 2, track.CalculateBarFill(slots[0].Rating / 2).Y, 0.001f);
        Assert.Equal(1, track.CalculateBarFill(int.MaxValue).Y);

        game.Click(slots[2].GroupRatingRewardView);
        game.Play();
        game.Complete(AffiliationConstantID.PlayerRed, isForceSwitch: true);
        game.WaitFor<HomeScreen>();
        game.Host.StepSeconds(2);

        Assert.Equal(due.Sum(reward => reward.Amount), Progress.Of(game).Coins);
        // The first slot now shows step 2, the one that was clicked in the third slot, so the
        // track has moved by two.
        Assert.Equal(
            (2, RatingRewardProgressionState.Claimed),
            (slots[0].GroupRatingRewardView.GlobalIndex, slots[0].GroupRatingRewardView.ProgressionState));
    }

    [Fact]
    public void A_battle_is_heard_without_clipping_and_without_gaps()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var cues = new HashSet<BattleCue>();
        game.Get<BattleCues>().Raised += (cue, _) => cues.Add(cue);
        using var tape = Sound.Record();

        BuildAndUpgrade(game, game.Play());
        Attack(game);

        // Long enough for the music to come round to its start.
        game.Host.StepSeconds(80);
        // Splits the recording into chunks of SampleRate / 10 samples and takes the largest
        // absolute value of each as its peak.
        var peaks = tape.ToClip().Samples.ToArray().Chunk(Sound.SampleRate / 10)
            .Select(chunk => chunk.Max(Math.Abs)).ToList();
        // A top peak of at most 0.95 leaves room below full scale, and at least 0.2 shows that
        // something was heard. The quietest chunk must still reach 0.001, so no chunk is silent.
        Assert.InRange(peaks.Max(), 0.2f, 0.95f);
        Assert.InRange(peaks.Min(), 0.001f, 0.2f);
        // The expected set comes first: these three cues must be among those raised, and others
        // may be there as well.
        Assert.Superset(new HashSet<BattleCue> { BattleCue.Built, BattleCue.WayLaid, BattleCue.Captured }, cues);
    }

    /// <summary>
    /// Waits for the spell panel after choosing the card, and for the upgrade button to be usable
    /// before pressing it, since a click too early would have no effect to wait for. It ends by
    /// sending troops from the stronghold to the red building.
    /// </summary>
    private static void BuildAndUpgrade(RunningGame game, GameScreen hud)
    {
        game.Tap(SmallGame.BuildPoint);
        game.Click(hud.BuildBuildingPopupView.GetCard("Archery")!);
        game.Host.StepUntil(() => hud.SpellPanel.IsLive);
        game.Tap(SmallGame.Stronghold);
        game.Host.StepUntil(() => hud.UpgradeBuildingPopupView.Button.CanBeUsed);
        game.Click(hud.UpgradeBuildingPopupView.Button);
        game.Drag(SmallGame.Stronghold, SmallGame.RedHold);
    }

    /// <summary>
    /// Works from zero charges too: the button becomes usable when the spell can be bought, and the
    /// confirmation then leads to both the purchase and the cast.
    /// </summary>
    private static void BuyAndCast(RunningGame game, GameScreen hud, string id)
    {
        var spell = hud.SpellPanel.FindAllBelow<SpellView>().Single(view => view.SpellId == id);
        game.Host.StepUntil(() => spell.ExecuteButton.IsInteractable);
        game.Click(spell.ExecuteButton);
        game.Click(hud.SpellConfirmationView.ApplyButton);
    }

    /// <summary>
    /// Drags from the build point, where a building must already stand, and gives the battle up to
    /// TenMinutes to be won.
    /// </summary>
    private static WinScreen Attack(RunningGame game)
    {
        game.Drag(SmallGame.BuildPoint, SmallGame.RedHold);
        return game.WaitFor<WinScreen>(TenMinutes);
    }

    private sealed record Progress(int Level, int Rating, int Coins, Dictionary<string, int> Charges, bool HasClaimed)
    {
        /// <summary>
        /// Copies the charges into a new dictionary, so a snapshot keeps its numbers while the game
        /// goes on changing its own.
        /// </summary>
        public static Progress Of(RunningGame game) => new(
            game.Get<LevelsService>().LevelNumber,
            game.Get<RatingService>().CurrentPlayerRating,
            game.Get<ICurrenciesService>().Get("soft"),
            new(game.Get<SpellStorageData>().Spells),
            game.Get<RatingRewardProgressionStorageData>().IsClaimed(0));
    }
}
