/*
 * Plays the tutorial lessons from start to finish with scripted players and checks that they can
 * be won, replayed, interrupted and read. HandFollower does what the tutorial hand shows, while
 * ClumsyFollower also errs and dawdles. Their Looked and Watched events let a test inspect the
 * screen during play; handlers often gather faults in a list, so that one run reports them all.
 * StartAt begins at a chosen lesson from saved files, and the helpers at the end work out what the
 * hand, the shade and the toast cover.
 */
using Newtonsoft.Json;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Game.Tutorial;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public class LessonTests
{
    /// <summary>
    /// Lessons are the levels 0 to 4, so a level number of 5 means that all of them have been won.
    /// </summary>
    private const int Lessons = 5;

    /// <summary>Of the rectangle around a building's model.</summary>
    private const float MostOfAModelCovered = 0.25f;

    public static TheoryData<int> EveryLesson => [.. Enumerable.Range(0, Lessons)];

    /// <summary>
    /// The seeds run from 1 to 50, each a test case of its own.
    /// </summary>
    public static TheoryData<int> FiftySeeds => [.. Enumerable.Range(1, 50)];

    [Fact]
    public void A_new_player_who_follows_the_hand_wins_every_lesson_and_is_paid_for_each()
    {
        using var game = RunningGame.Start();
        // With no saved files the game opens straight on the battle screen, not at home.
        Assert.IsType<GameScreen>(game.Screen);
        var player = new HandFollower(game);
        player.Looked += move => AssertToastIsClearOf(game, move);

        var promised = 0;
        for (var lesson = 0; lesson < Lessons; lesson++)
        {
            // PlayLesson stops at the screen with the reward shelf, and FinishLesson leaves it.
            // The query is deferred, so it has to be summed before that call.
            var rewards = player.PlayLesson().RewardShelf.Icons.Select(icon => icon.Reward);
            promised += rewards.OfType<CurrencyReward>().Sum(reward => reward.Amount);
            player.FinishLesson();
        }

        game.Host.StepSeconds(3);
        Assert.Equal(Lessons, game.Get<LevelsService>().LevelNumber);
        // The player starts with nothing, so the balance must equal the sum of what the five
        // shelves promised. The sum takes in every currency reward, whatever its currency.
        Assert.Equal(promised, game.Get<ICurrenciesService>().Get("soft"));
        Assert.False(game.Get<ITutorialStatus>().IsLesson);
        Assert.Empty(game.Host.Errors);

        // Takes the last word of each log message, which for a begun step is the name of its type.
        // Removing those from the registered step types must leave HighlightStep alone, so a new
        // step type that no lesson plays fails here.
        var played = game.Host.Logged.Select(entry => entry.Message.Split(' ')[^1]);
        Assert.Equal([nameof(HighlightStep)], JsonConverterTypeCache.GetTypes<ITutorialStep>().Keys.Except(played));
    }

    [Fact]
    public void The_hand_never_covers_the_sign_of_the_building_or_the_words_of_the_control_that_it_points_at()
    {
        using var game = RunningGame.Start();
        var player = new HandFollower(game);
        var covered = new List<string>();
        player.Looked += _ => covered.AddRange(CoveredByTheHand(game).Concat(ShadedSigns(game)));

        for (var lesson = 0; lesson < Lessons; lesson++)
            player.FinishLesson();

        // The same fault turns up at many looks, so the message lists each one once.
        Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));
    }

    [Fact]
    public void Through_every_frame_of_its_gestures_the_hand_stays_on_the_screen_and_clear_of_every_figure()
    {
        using var game = RunningGame.Start();
        // Watches a whole turn of the longest gesture before each move.
        var player = new HandFollower(game) { ReactionSeconds = 1.5f };
        var faults = new List<string>();
        // Faults are sought all through the wait, but a missing hand only when the wait is over,
        // because the hand may need a while to appear.
        player.Watched += () => faults.AddRange(HandCheck.Faults(game));
        player.Looked += _ => faults.AddRange(HandCheck.Unpointed(game));

        for (var lesson = 0; lesson < Lessons; lesson++)
            player.FinishLesson();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void The_help_is_said_to_be_on_its_way_while_it_walks()
    {
        using var game = StartAt(lesson: 1);
        var (player, toast) = (new HandFollower(game), game.Hud().TutorialOverlay.TutorialToastView);
        // A dragsBefore of -1 means that the toast has not been seen yet. If it never appears, the
        // value stays -1 and the assert fails.
        var (drags, dragsBefore, isStill) = (0, -1, false);
        player.Looked += move => drags += move is { IsClick: false } ? 1 : 0;
        player.Watched += () =>
        {
            if (!toast.Message.StartsWith("Help is on its way", StringComparison.Ordinal))
                return;

            // Keeps the count from the first frame with the toast: with one drag made by then it
            // becomes 1 and stays 1, even when a later drag raises drags to 2.
            dragsBefore = dragsBefore < 0 ? drags : dragsBefore;
            // A single frame with movement switched off while the toast is up is enough to set
            // this for good.
            isStill |= !game.System<MoveOnLineSystem>().ManualEnabled;
        };

        player.PlayLesson();

        // Said after the way that sends the help, and before the player is asked for another.
        Assert.Equal((1, false), (dragsBefore, isStill));
    }

    [Theory]
    [MemberData(nameof(FiftySeeds))]
    public void No_wrong_press_wrong_way_or_long_wait_makes_a_lesson_stick(int seed)
    {
        // One seed drives both the game and the player's blunders, so a failing case can be run
        // again by its number.
        using var game = RunningGame.Start(new HostSetup { Seed = seed });
        var player = new ClumsyFollower(game, seed);

        for (var lesson = 0; lesson < Lessons; lesson++)
            player.FinishLesson();

        Assert.Equal(Lessons, game.Get<LevelsService>().LevelNumber);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void Stopping_at_any_step_leaves_the_next_level_normal(int lesson)
    {
        using var game = StartAt(lesson);
        var (player, levels) = (new HandFollower(game), game.Get<LevelsService>());
        var steps = game.Get<TutorialsConfig>().Tutorials[lesson].Steps.Length;

        // Steps that wait for nothing pass together, so each round goes on to the next one that waits.
        for (var reached = 0; reached < steps;)
        {
            // Each round restarts the lesson and plays one stop further than the last. If the
            // first round begins two steps together, reached is 2 and the next round plays until
            // at least a third has begun. The loop ends once the last step has been reached.
            var before = game.StepsBegun();
            SwitchTo(lesson);
            player.PlayUntil(() => game.StepsBegun() - before > reached);
            reached = game.StepsBegun() - before;

            SwitchTo(SmallGame.FirstLevel);
            game.Host.StepSeconds(0.5f);

            game.AssertNoTraceOfALesson();
            // No further step may have begun during the half second after the switch.
            Assert.Equal(before + reached, game.StepsBegun());
            Assert.Equal(levels.Config.GetLevelParams(SmallGame.FirstLevel), levels.CurrentLevelParam);
            // Either the level's start system is still on, or the automatic gold income is already
            // running.
            Assert.True(game.System<LevelStartSystem>().Enabled || game.Get<GoldService>().IsAutoGoldIncome);
        }

        Assert.Empty(game.Host.Errors);

        void SwitchTo(int level)
        {
            // The number must be set first, because ForceSwitchLevel is not told which level to
            // load.
            levels.SetLevelNumber(level);
            game.Host.Run(game.Get<GameMaster>().ForceSwitchLevel());
        }
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void A_lesson_can_be_replayed_after_a_loss_and_after_a_quit(int lesson)
    {
        // Both games get this same setup, so the second starts from the same Files object as the
        // first, after that one has been disposed of.
        var setup = new HostSetup { Files = RunningGame.SavedAt(lesson) };
        using (var game = RunningGame.Start(setup))
        {
            PlayAlmostAll(game, stepsBefore: 0);
            // Completing the level for PlayerRed is a loss for the player, so the lesson has to be
            // played again.
            game.Complete(AffiliationConstantID.PlayerRed);
            PlayAlmostAll(game, game.StepsBegun());
            Assert.Empty(game.Host.Errors);
        }

        using var restarted = RunningGame.Start(setup);
        new HandFollower(restarted).FinishLesson();
        Assert.Equal(lesson + 1, restarted.Get<LevelsService>().LevelNumber);
        Assert.Empty(restarted.Host.Errors);

        void PlayAlmostAll(RunningGame game, int stepsBefore)
        {
            // The log goes on counting through a replay, hence the offset. With 10 steps in the
            // lesson and 7 begun before, the play stops when the count reaches 14, at the seventh
            // step of the replay.
            var last = stepsBefore + game.Get<TutorialsConfig>().Tutorials[lesson].Steps.Length - 3;
            new HandFollower(game).PlayUntil(() => game.StepsBegun() >= last);
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(600, 0, 0)]
    [InlineData(600, 0, 1000)]
    [InlineData(2000, 5, 1000)]
    public void The_spell_is_taught_whatever_the_rating_charges_and_coins_and_costs_no_coins(
        int rating, int charges, int coins)
    {
        // Lesson 4 is the last one, where the spell is taught. The rows run from a player with
        // nothing to one with charges and coins to spare.
        using var game = StartAt(lesson: 4, rating);
        game.Get<SpellStorageData>().SetAmount("heal", charges);
        game.Get<ICurrenciesService>().Add("soft", coins, "test");
        var casts = new List<string>();
        game.Get<EventBus>().Subscribe<ActiveSpellSignal>(spell => casts.Add(spell.Id));

        // Giving up makes the lesson begin anew, now with the charges and coins set above.
        game.Click(game.Play().SurrenderButton.RectNode);
        game.Click(game.WaitFor<SurrenderScreen>().ApplyButton);
        // Read after the surrender, so that only what the lesson itself takes or gives is
        // compared.
        var coinsBefore = game.Get<ICurrenciesService>().Get("soft");
        new HandFollower(game).PlayLesson();

        // The list covers everything since the subscription, so heal must be cast exactly once and
        // no other spell at all.
        Assert.Equal(["heal"], casts);
        Assert.True(game.Get<ICurrenciesService>().Get("soft") >= coinsBefore);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_lessons_can_be_paid_for_at_any_prices()
    {
        using var game = StartAt(lesson: 1);
        var prices = game.Get<GoldConfig>().Prices
            .Select(price => new { building_id = price.BuildingId, value = 5000, increase_factor = 2 });
        // The config object is changed in place, so whoever holds it sees the new prices. Replace
        // is needed because Json.NET by default adds to a list that is already filled, which would
        // keep the old prices next to the new.
        JsonConvert.PopulateObject(
            JsonConvert.SerializeObject(new { prices }),
            game.Get<GoldConfig>(),
            new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace });
        // Proves that the new price is in force before any lesson is played with it.
        Assert.Equal(5000, game.Get<BuildingPurchaseService>().GetPrice(AffiliationConstantID.PlayerBlue, "Barracks"));

        for (var lesson = 1; lesson < Lessons; lesson++)
            new HandFollower(game).FinishLesson();

        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("Barracks")]
    [InlineData("Archery")]
    [InlineData("Stable")]
    public void The_countdown_lesson_is_won_with_whichever_building_the_player_picks(string kind)
    {
        using var game = StartAt(lesson: 3);
        var player = new HandFollower(game);
        // Stops at the moment when the countdown panel and the building choice are both up, so the
        // test can make the choice in place of the follower.
        player.PlayUntil(() => game.Hud().LoadPanel.Context.IsLive && game.Hud().BuildBuildingPopupView.Context.IsLive);

        game.Click(game.Hud().BuildBuildingPopupView.GetCard(kind)!);
        game.Host.StepSeconds(0.2f);

        // The pick must end the countdown within 0.2 seconds; the follower then plays on from
        // there.
        Assert.False(game.Hud().LoadPanel.Context.IsLive);
        player.PlayLesson();
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_first_lesson_that_cannot_be_built_leaves_the_player_at_home()
    {
        using var game = RunningGame.Start();
        const string pack = """{ "entities": [{ "id": "Dragon" }] }""";
        var level = game.Get<LevelsConfig>().Levels[0];
        // The first lesson is already built and running by now, so the unknown "Dragon" is met
        // only when the level is built again after the loss.
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(new { scene = pack }), level);

        game.Complete(AffiliationConstantID.PlayerRed);
        game.Click(game.WaitFor<LoseScreen>().ContinueButton);

        Assert.True(game.WaitFor<HomeScreen>().Notice.IsRunning);
        // Assert.Single also returns the one error, whose text must name the entity that could not
        // be made.
        Assert.Contains("Dragon", Assert.Single(game.Host.Errors).Message);
        Assert.False(game.Get<TutorialManager>().IsRunning);
    }

    private static RunningGame StartAt(int lesson, int rating = 500) =>
        RunningGame.Start(new HostSetup { Files = RunningGame.SavedAt(lesson, rating) });

    /// <summary>What the hand hides of its targets, at each place where it rests.</summary>
    private static IEnumerable<string> CoveredByTheHand(RunningGame game)
    {
        var overlay = game.Hud().TutorialOverlay;
        var cursor = overlay.TutorialCursor;
        if (!cursor.Node.IsLive)
            yield break;

        var picture = Outlines.Shape(cursor.RectNode.FindAllBelow<Image>().Single().RectNode, cursor.Shape);
        // A gesture rests at both its ends, so both are tested; without one, only the present
        // position counts.
        Vector2[] rests = cursor.Gesture is var (from, to) ? [from, to] : [cursor.RectNode.ScreenPosition];
        var message = overlay.TutorialToastView.Message;
        foreach (var rest in rests)
        {
            // Moves the outline from where the hand is now to the resting place. With the hand at
            // (100, 100) and the rest at (300, 200), a corner at (110, 90) becomes (310, 190).
            var hand = Array.ConvertAll(picture, corner => corner - cursor.RectNode.ScreenPosition + rest);
            foreach (var (what, rect, isModel) in TargetsNear(game, overlay, rest))
            {
                // Every point that presses a building lies on its picture, so the finger must touch the model.
                if (isModel ? Outlines.ShareCovered(hand, rect) > MostOfAModelCovered : Outlines.Overlap(hand, rect))
                    yield return $"At \"{message}\" the hand covers {what}.";
            }
        }
    }

    /// <summary>The parts of a sign that the shade darkens, where the hole is cut around its building.</summary>
    private static IEnumerable<string> ShadedSigns(RunningGame game)
    {
        var overlay = game.Hud().TutorialOverlay;
        // Only the first hole is looked at, and without a live one there is no shade to judge.
        if (overlay.ImageHoleController.Holes is not [var hole, ..] || !overlay.ImageHoleController.Node.IsLive)
            yield break;

        var entities = game.Get<WorldManager>().Entities;
        foreach (var site in entities.Query<LevelGuidComponent>().CopyTo([]))
        {
            // A building counts only when its own position lies in the hole. This leaves out holes
            // cut around a control and buildings that merely stand near.
            if (!hole.RectNode.ScreenRect.Contains(Camera.Main!.WorldToScreen(entities.PositionOf(site)))
                || !entities.ViewManager().TryGetView(site, out var view) || view.Node.FindNode("Sign") is not { } sign)
                continue;

            var cut = hole.RectNode.ScreenRect;
            // The last argument tells Inside that the hole is not rectangular, so that its shape
            // is respected. One darkened mark is enough, and each building is reported at most
            // once.
            if (Outlines.MarksBelow(sign).Any(mark => !Outlines.Inside(mark, cut, !hole.IsHoleRect)))
            {
                yield return $"At \"{overlay.TutorialToastView.Message}\" the shade covers a part of the sign of " +
                    $"{entities.Get<EntityIdentifier>(site).id}.";
            }
        }
    }

    /// <summary>The signs of the buildings near a point, or the words in the hole that is cut for a press.</summary>
    private static IEnumerable<(string What, Rect Rect, bool IsModel)> TargetsNear(
        RunningGame game, TutorialOverlay overlay, Vector2 point)
    {
        const float reach = 140;
        var entities = game.Get<WorldManager>().Entities;
        var site = entities.Query<LevelGuidComponent>().CopyTo([])
            .MinBy(site => Vector2.Distance(point, Camera.Main!.WorldToScreen(entities.PositionOf(site))));
        // When the nearest building is not in the hole, the hole was cut for a control, and the
        // words in it are the targets. They are then the only ones, even if a building is close
        // by.
        if (overlay.ImageHoleController.Holes is [var hole, ..]
            && !hole.RectNode.ScreenRect.Contains(Camera.Main!.WorldToScreen(entities.PositionOf(site))))
        {
            var words = game.Hud().Node.FindAllBelow<Label>()
                .Where(label => label.IsRunning && label.Text != "" && !label.Node.IsOrIsBelow(overlay.Node));
            // The margin of 8 also takes in words whose centre lies just outside the edge.
            var near = hole.RectNode.ScreenRect.Grown(8);
            foreach (var label in words.Where(label => near.Contains(label.RectNode.ScreenRect.Center)))
                yield return ($"\"{label.Text}\"", label.RectNode.ScreenRect, false);
            yield break;
        }

        // A point further than the reach from its nearest building has no target: at 141 units
        // nothing is returned.
        if (Vector2.Distance(point, Camera.Main!.WorldToScreen(entities.PositionOf(site))) > reach
            || !entities.ViewManager().TryGetView(site, out var view))
            yield break;

        var name = entities.Get<EntityIdentifier>(site).id;
        // The flag sets how strict the caller is: a model may be covered up to a quarter, while a
        // sign or a word may not be touched.
        yield return ($"the model of {name}", Outlines.ModelsBelow(view.Node), true);
        foreach (var mark in view.Node.FindNode("Sign") is { } sign ? Outlines.MarksBelow(sign) : [])
            yield return ($"the sign of {name}", mark, false);
    }

    private static void AssertToastIsClearOf(RunningGame game, Move? asked)
    {
        const float aroundASite = 130;
        var overlay = game.Hud().TutorialOverlay;
        var toast = overlay.TutorialToastView.Context;
        // With no move asked for, or with the toast hidden, there is nothing to check.
        if (asked is not { } move || !toast.IsLive)
            return;

        // A drag needs its whole way free, with room for the buildings at both ends, so the
        // rectangle between them is widened. A click has no way, and only the holes below matter.
        if (!move.IsClick)
            Assert.False(toast.ScreenRect.Overlaps(Rect.Between(move.From, move.To).Grown(aroundASite)));
        Assert.DoesNotContain(
            overlay.ImageHoleController.Holes, hole => toast.ScreenRect.Overlaps(hole.RectNode.ScreenRect));
    }
}
