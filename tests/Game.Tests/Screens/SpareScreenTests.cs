/*
 * Opens screens directly through the navigation service and checks how each one answers, closes
 * and leaves the game behind. Each test starts a game of its own from SmallGame.Setup(), pushes a
 * screen, drives it with scripted clicks, keys or flicks, and then reads its result task, its
 * widgets or the navigation history. Frames are stepped by the test, so input shows its effect
 * only once the host has stepped or run. Open and PressBack wrap those steps, and AssertHome
 * closes many of the tests by checking that home is alone in the history and that no error was
 * logged.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>The screens that no flow opens, opened over the real game's home screen.</summary>
public sealed class SpareScreenTests
{
    private static readonly DialogText Question = new("Start over?", "All ways will be lost.");

    [Fact]
    public void None_is_built_at_start_up()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var navigation = game.Get<INavigation>();

        // The query is deferred, so both asserts below evaluate it afresh.
        var spare = navigation.ScreenConfigs.Values.Where(screen => screen.LazyLoad && screen.Id != "game");

        // Assert.All passes on an empty sequence, so finding one known screen first proves that
        // the filter lets something through.
        Assert.Contains(spare, screen => screen.Id == "rate_us");
        Assert.All(spare, screen => Assert.Null(screen.Reference.Asset));
    }

    /// <summary>
    /// Mark 3 presses the button at index 2 and expects no store visit; mark 4 presses index 3 and
    /// expects one.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_first_mark_counts_and_only_a_good_one_opens_the_store(int mark, int storeVisits)
    {
        List<Uri> opened = [];
        // OpenLink is replaced by the list's Add, so a store visit is recorded as an entry that
        // can be counted.
        using var game = RunningGame.Start(SmallGame.Setup() with { Device = new() { OpenLink = opened.Add } });
        TalWrapper.Settings = TalWrapper.Settings with { StoreHost = "store.example" };
        var screen = Open<RateUsScreen>(game);
        // The task is taken before any press, so it belongs to this showing of the screen.
        var result = screen.ResultTask;

        game.Click(screen.RateUsButtons[mark - 1]);
        // None of these later presses may alter the outcome. The fifth button would be a good mark
        // by itself, so in the row with mark 3 a visit to the store would betray that the second
        // press had counted.
        game.Click(screen.RateUsButtons[4]);
        game.Click(screen.CloseButton);
        PressBack(game);
        game.WaitFor<RateUsResultScreen>();
        game.Host.StepSeconds(2);
        // Two seconds into the thanks the answer is still pending; it arrives only later, without
        // a further press.
        Assert.False(result.IsCompleted);

        // The answer is true for mark 3 as well as for mark 4: it tells that a mark was given, not
        // that it was a good one.
        Assert.True(game.Host.Run(result));
        Assert.Equal(storeVisits, opened.Count);
        AssertHome(game);
    }

    /// <summary>
    /// Both ways out must complete the same task with false, where a given mark completes it with
    /// true.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_rating_without_a_mark_answers_no(bool byBackKey)
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var screen = Open<RateUsScreen>(game);

        if (byBackKey)
            PressBack(game);
        else
            game.Click(screen.CloseButton);

        Assert.False(game.Host.Run(screen.ResultTask));
        AssertHome(game);
    }

    [Fact]
    public void The_thanks_do_not_close_a_screen_that_has_come_over_them()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        Open<RateUsResultScreen>(game);
        var overlay = Open<OverlayScreen>(game);

        // The thanks go away by themselves, as the rating test above shows, where nothing is
        // pressed after they appear. Five seconds give them time to try it here, and the overlay
        // must still be on top.
        game.Host.StepSeconds(5);

        Assert.Same(overlay, game.Screen);
    }

    [Fact]
    public void The_overlay_fades_in_anew_blocks_everything_and_keeps_its_data()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var navigation = game.Get<INavigation>();
        var play = game.WaitFor<HomeScreen>().PlayButton.RectNode;
        var overlay = Open<OverlayScreen>(game);
        var spinner = overlay.Node.FindNode("Spinner")!;

        // The first showing gets 0.15 seconds of its fade before it is popped. After the second
        // push only 0.1 seconds pass, and the alpha must lie between 0.33 and 0.45; a fade that
        // carried on from the first showing would be further along.
        game.Host.StepSeconds(0.15f);
        navigation.Pop();
        navigation.Push<OverlayScreen>();
        game.Host.StepSeconds(0.1f);
        Assert.Equal(0.39, overlay.CanvasGroup!.Alpha, tolerance: 0.06);

        PressBack(game);
        Assert.Same(overlay, game.Screen);
        Assert.True(spinner.IsLive);
        // The hit test at the centre of the home screen's play button must find a node of the
        // overlay, so a press there cannot reach the button.
        Assert.True(Canvases.HitAt(play.ScreenRect.Center)!.IsOrIsBelow(overlay.Node));

        // Default data and null must act alike: full alpha after a single frame and no spinner,
        // unlike the push without data above. The pop comes first in each turn because the overlay
        // is still showing from the step before.
        foreach (var data in new[] { new OverlayScreenData(), null })
        {
            navigation.Pop();
            navigation.Push<OverlayScreen, OverlayScreenData>(data);
            game.Host.Step();
            Assert.Equal((1, false), (overlay.CanvasGroup.Alpha, spinner.IsLive));
        }
    }

    [Fact]
    public void The_connection_notice_reports_each_press_once_however_often_it_was_shown()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        // The notice is shown and closed once before the handlers are added. If every showing
        // hooked up the buttons again, the second would report each press twice and the list would
        // hold more than three entries.
        Open<NoConnectionScreen>(game);
        PressBack(game);
        var notice = Open<NoConnectionScreen>(game);
        List<string> heard = [];
        notice.BackButtonClicked += () => heard.Add("back");
        notice.CloseButtonClicked += () => heard.Add("close");
        notice.ContinueButtonClicked += () => heard.Add("continue");

        game.Click(notice.BackButton!);
        game.Click(notice.CloseButton!);
        game.Click(notice.ContinueButton!);

        Assert.Equal(["back", "close", "continue"], heard);
    }

    [Fact]
    public void Each_dialog_shows_its_text_and_hands_back_its_answer()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var navigation = game.Get<INavigation>();

        var message = game.Host.Run(navigation.PushSafe<MessageController, DialogText>(Question)).Screen;
        // Wrapping the two label texts in a DialogText compares title and body in one assert.
        Assert.Equal(Question, new DialogText(message.Labels.Title.Text, message.Labels.Body.Text));
        game.Click(message.OkButton);

        foreach (var answer in (bool[])[true, false])
        {
            var question = game.Host.Run(navigation.PushSafe<ConfirmationController, DialogText>(Question));
            // The result is taken before the click that completes it, then run to its end.
            var result = question.Result;
            game.Click(answer ? question.Screen.YesButton : question.Screen.NoButton);
            Assert.Equal(answer, game.Host.Run(result));
        }

        // A null id stands for closing the choice without picking an option, and null is also the
        // answer expected then.
        foreach (var id in (string?[])["stable", null])
        {
            var choice = Open<ChoiceScreen>(game);
            var result = choice.Result;
            game.Click(id is null ? choice.CloseButton : choice.Options[id]);
            Assert.Equal(id, game.Host.Run(result));
        }

        // Nothing here pops a dialog, so a lone home screen in the history proves that each one
        // closed itself on its answer.
        AssertHome(game);
    }

    [Fact]
    public void The_handbook_lights_the_open_tab_and_starts_again_at_the_first()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        // The second visit repeats the first after the handbook was left on its second tab, so
        // waiting for BuildingsTab fails if the old tab is remembered.
        for (var visit = 0; visit < 2; visit++)
        {
            var handbook = game.Host.Run(game.Get<INavigation>().PushTabs<HandbookScreen>());
            var first = game.WaitFor<BuildingsTab>();

            game.Click(handbook.TabButtons[1]);
            // Pressing the tab that is already open must change nothing.
            game.Click(handbook.TabButtons[1]);
            Assert.IsType<TroopsTab>(game.Screen);
            Assert.Equal([false, true], handbook.TabButtons.Select(button => button.IsOn));
            Assert.False(first.Node.IsLive);

            game.Click(handbook.CloseButton);
            AssertHome(game);
            Assert.False(handbook.Node.IsLive);
        }
    }

    [Fact]
    public void A_swipe_turns_the_tour_by_one_page_and_not_past_its_ends()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var tour = game.Host.Run(game.Get<INavigation>().PushTabs<TourScreen>());
        game.WaitFor<BuildPage>();
        var middle = tour.Strip.RectNode.ScreenRect.Center;

        // The page carries over from swipe to swipe, so the order matters. From "build", 300 has
        // no page before it and stays; -300 goes to "way"; -50 is too short to turn; -300 goes to
        // "capture"; another -300 stays at the end; 300 returns to "way".
        foreach (var (swipe, id) in new[]
            { (300, "build"), (-300, "way"), (-50, "way"), (-300, "capture"), (-300, "capture"), (300, "way") })
        {
            game.Host.ScriptedInput.Flick(middle, middle + new Vector2(swipe, 0));
            game.Host.StepSeconds(0.6f);
            Assert.Equal($"tour_{id}", game.Screen!.Id);
            // After 0.6 seconds the turn must have settled, with the page's centre within half a
            // unit of the strip's.
            Assert.Equal(middle.X, ((RectNode)game.Screen.Transform).ScreenRect.Center.X, tolerance: 0.5);
        }

        // One press leaves the whole tour from its middle page; it does not step back through the
        // pages.
        PressBack(game);
        AssertHome(game);
    }

    [Fact]
    public void The_gallery_s_widgets_and_overlays_are_at_work()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var gallery = Open<WidgetGalleryScreen>(game);
        var clock = gallery.Node.FindBelow<Screens.Timer>()!.Node.Get<Label>();
        // Both values are copied before the click, to be compared with those two seconds later.
        var (time, fill) = (clock.Text, gallery.Bar.fillAmount);

        game.Click(gallery.FillButton);
        game.Host.StepSeconds(2);

        Assert.NotEqual(time, clock.Text);
        Assert.True(gallery.Bar.fillAmount > fill);
        Assert.Contains("widget_gallery", gallery.History.Node.FindBelow<Label>()!.Text);
        Assert.Equal(2, gallery.Node.FindAllBelow<Label>().Count(label => label.Text == "60"));
        PressBack(game);
        AssertHome(game);
    }

    [Fact]
    public void The_back_key_does_not_reach_a_screen_under_an_advert()
    {
        using var game = RunningGame.Start(SmallGame.Setup());
        var gallery = Open<WidgetGalleryScreen>(game);
        // The advert's task is not awaited, since the test has to go on while the advert is up. It
        // is no navigation screen: game.Screen remains the gallery beneath it.
        game.Get<IAdsService>().TryShowRewarded("test").Forget();

        PressBack(game);
        Assert.Same(gallery, game.Screen);

        // Once "Break" has been pressed, the same key closes the gallery.
        game.Click("Break");
        PressBack(game);
        AssertHome(game);
    }

    /// <summary>
    /// Runs the host until the push is complete, so the screen returned is ready for clicks. With
    /// releaseOnHide false, a test can go on using the instance after a pop, as the overlay test
    /// does.
    /// </summary>
    private static T Open<T>(RunningGame game)
        where T : IScreen => game.Host.Run(game.Get<INavigation>().PushSafe<T>(releaseOnHide: false));

    private static void PressBack(RunningGame game)
    {
        // The key is only scripted here; the step that follows lets a frame handle it.
        game.Host.ScriptedInput.Hit(Key.Escape);
        game.Host.Step();
    }

    /// <summary>
    /// Closing may take some frames, so home gets up to 60 to come back. A single history entry
    /// then rules out a screen left beneath or above it.
    /// </summary>
    private static void AssertHome(RunningGame game)
    {
        game.WaitFor<HomeScreen>(maxFrames: 60);
        Assert.Single(game.Get<INavigation>().History);
        Assert.Empty(game.Host.Errors);
    }
}
