/*
 * Plays scripted lessons on the small game and checks what each leaves in the battle, the HUD and
 * the host's error list. Prepare starts the game at home with one lesson, so that a test can still
 * subscribe or add to the config before it plays; Run puts a step that switches off the opponent
 * in front and plays at once. Time passes only as a test steps the host, so the seconds stepped
 * have to be read against the delays in the script. The static steps are shared between cases and
 * must stay unchanged.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;
using Wayhold.Game.Tutorial;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

/// <summary>Short scripts, run on the small game's level.</summary>
public class StepTests
{
    /// <summary>
    /// The first three are sites of the small level. No site there may have the last one, because
    /// most faulty steps below fail by naming it.
    /// </summary>
    private const int Plot = 1, Stronghold = 2, RedHold = 3, Unknown = 77;

    private static readonly TutorialPopupStep Popup = new() { Template = new(PowersTemplate.Build) };

    /// <summary>
    /// Each entry has one fault, with a piece of the error text that must name it. The other guid
    /// of a two-ended step is a real one, so that the error can only be about the unknown one.
    /// </summary>
    private static readonly Dictionary<string, (ITutorialStep Step, string Reason)> Faulty = new()
    {
        ["way"] = (new PaveWayStep { FirstNodeLevelGuid = RedHold, SecondNodeLevelGuid = Unknown }, "guid 77"),
        ["stronger"] = (new BuildStrongBuildingStep { ReferenceLevelGuid = Unknown, BuildPointLevelGuid = Plot }, "77"),
        ["plot"] = (new SelectBuildPointStep { LevelGuid = Unknown }, "guid 77"),
        ["card"] = (new SelectBuildingInBuildPopupStep { BuildingEntityKey = "Dragon" }, "Dragon"),
        ["hidden spell"] = (new SelectedAndUseSpellStep { SpellId = "heal" }, "heal"),
        ["gesture"] = (new SelectPaveWayStep { StartLevelGuid = Stronghold, EndLevelGuid = Unknown }, "guid 77"),
        ["capture"] = (new CompleteCaptureStep { TargetLevelGuid = Unknown }, "guid 77"),
        ["delay"] = (new DelayStep { Time = -1 }, "-1"),
    };

    public static TheoryData<string, bool> Faults()
    {
        // Eight faults, each before and after the start of the battle, give sixteen cases. Only
        // the key travels as theory data; the test looks up the step by it.
        var faults = new TheoryData<string, bool>();
        foreach (var fault in Faulty.Keys)
        {
            faults.Add(fault, false);
            faults.Add(fault, true);
        }

        return faults;
    }

    /// <summary>
    /// Before the start, the lesson holds the countdown back; after it, the countdown has ended because the player
    /// holds a building, and the lesson then holds back the opponent and the income instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_step_that_fails_says_why_and_leaves_an_ordinary_battle_begun_once(string fault, bool isBegun)
    {
        var (step, reason) = Faulty[fault];
        // It runs beside the failing step and waits for a press that never comes, so the failure
        // has to take down a message and a pop-up that are still open.
        var siblings = new MessageStep { Message = "Wait", IsBlocker = true, IsShowOverlay = true };
        // The steps ahead of the composite each change something the failure must put back:
        // opponent, input, HUD elements and pause. The last message shows up if the script runs on
        // after the error.
        ITutorialStep[] script =
        [
            new DisableBehaviorStep { IsDisable = true },
            new SwitchInputStep(),
            new SwitchEnableUIElementsStep(),
            new PauseStep { IsEnable = true },
            new CompositeStep { Steps = [siblings, Popup, step] },
            new MessageStep { Message = "Never said" },
        ];
        // The delay of one second comes before everything else, so the countdown is over by the
        // time the script disables the opponent. Without it that step comes first and holds the
        // countdown back.
        using var game = Prepare(isBegun ? [new DelayStep { Time = 1 }, .. script] : script);
        var starts = 0;
        // Subscribed before the game plays, so that no start can be missed.
        game.Get<EventBus>().Subscribe<LevelStartSignal>(() => starts++);
        game.Play();

        game.Host.StepSeconds(3);

        // Exactly one error: the siblings that are cut short by the failure must not report any of
        // their own.
        Assert.Contains(reason, Assert.Single(game.Host.Errors).Message);
        game.AssertNoTraceOfALesson();
        Assert.False(game.Get<TutorialManager>().IsRunning);
        // One start in both cases: a countdown that was held back has to go on after the failure,
        // and a battle already begun must not begin again.
        Assert.Equal(1, starts);
        Assert.False(game.Hud().LoadPanel.Context.IsLive);
        Assert.True(game.Get<GoldService>().IsAutoGoldIncome);
        // Single also demands that the level has exactly one entity with a behavior.
        var opponent = Entities(game).Read<CompBehaviorComponent>(
            Entities(game).Query<CompBehaviorComponent>().CopyTo([]).Single());
        Assert.Contains(opponent.behaviorMachines, machine => machine.IsEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_the_countdown_on_after_the_start_starts_nothing(bool withTheOpponent)
    {
        // Both steps leave the countdown allowed, which must have no effect here, since the delay
        // of one second has already let the battle start.
        ITutorialStep again = withTheOpponent ? new DisableBehaviorStep() : new SwitchTimerStep { IsDisable = false };
        var hideSpells = new SwitchEnableUIElementsStep
        {
            IsDisableSurrenderButton = false,
            IsDisableLoad = false,
            IsDisableBuildingPower = false,
        };
        // Nobody presses on after the last message, so the lesson is still running at the checks
        // and the state they see is not that of a finished lesson.
        using var game = Prepare(new DelayStep { Time = 1 }, hideSpells, again, new MessageStep { IsBlocker = true });
        var starts = 0;
        game.Get<EventBus>().Subscribe<LevelStartSignal>(() => starts++);
        game.Play();

        game.Host.StepSeconds(3);

        Assert.Equal(1, starts);
        Assert.False(game.System<LevelStartSystem>().Enabled);
        Assert.False(game.Hud().LoadPanel.Context.IsLive);
        Assert.False(game.Hud().SpellPanel.IsLive);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The next lesson fails before its level's first frame, when the last level's decision is still known.
    /// </summary>
    [Fact]
    public void A_step_that_fails_as_the_win_is_announced_frees_neither_the_input_nor_the_opponent_till_the_next_level()
    {
        // The capture that the first step waits for also wins the level, so the faulty second step
        // is reached just as the battle is decided.
        using var game = Prepare(new CompleteCaptureStep { TargetLevelGuid = RedHold }, Faulty["way"].Step);
        var tutorials = game.Get<TutorialsConfig>();
        // The lesson of the following level fails in its very first step. It is added before play,
        // next to the one Prepare has set.
        var next = new TutorialData { LevelIndex = SmallGame.FirstLevel + 1, Steps = [Faulty["stronger"].Step] };
        tutorials.Tutorials = [.. tutorials.Tutorials, next];
        game.Play();
        game.Host.Step(2);
        // The capture is ordered directly through the command buffer, so the test needs no troops
        // to march and fight for the hold.
        Entities(game).GetSingletonObject<EntityBuffer<CaptureCommand>>()
            .Add(new CaptureCommand { target = Site(game, RedHold), affiliation = PlayerBlue, health = 5 });

        // Stops at the first error, so that the checks see the state right after the failure, with
        // the win screen still to come.
        game.Host.StepUntil(() => game.Host.Errors.Any());

        // An ordinary failure gives back input and opponent, as the first test shows; after the
        // decision both have to stay off.
        Assert.False(game.System<InputWaySystem>().Enabled);
        var opponent = Entities(game).Read<CompBehaviorComponent>(
            Entities(game).Query<CompBehaviorComponent>().CopyTo([]).Single());
        Assert.DoesNotContain(opponent.behaviorMachines, machine => machine.IsEnabled);

        game.Click(game.WaitFor<WinScreen>().ContinueButton);
        game.Play();
        game.Host.Step(5);
        // One error from each lesson. The second failure must free the input again, although it
        // comes while the earlier win is still known.
        Assert.Equal(2, game.Host.Errors.Count());
        game.AssertNoTraceOfALesson();
        Assert.True(game.System<InputWaySystem>().Enabled);
    }

    [Fact]
    public void The_wait_for_the_powers_panel_ends_with_the_run()
    {
        using var game = Run();
        using var run = new CancellationTokenSource();
        // The processor is called directly with a token of the test's own, so cancelling it ends
        // this wait alone and not the lesson manager's run.
        var step = game.Get<ClickPowerInfoBtnStepProcessor>().Execute(new ClickPowerInfoBtnStep(), run.Token);
        game.Host.Step();
        // Mirrored, and smaller than a whole hand, since the HUD leaves a whole one no room there.
        Assert.InRange(game.Hud().TutorialOverlay.TutorialCursor.Node.LocalScale.X, -0.99f, -0.1f);
        game.Click(game.Hud().TutorPowerButton.RectNode.ScreenRect.Center);
        game.WaitFor<TutorPowerScreen>();
        // Opening the screen is not enough to complete the step, so it is still waiting when the
        // run is cancelled.
        Assert.False(step.IsCompleted);

        run.Cancel();
        game.Host.Step(2);

        Assert.True(step.IsCanceled);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_cancelled_pop_up_is_removed_while_it_comes_stays_or_goes(float secondsIn, bool closes)
    {
        // The pop-up comes after two seconds. From its first frame, 0.1 s falls while it is still
        // coming and 1 s when it stands; with the click added it is on its way out.
        using var game = Run(new DelayStep { Time = 2 }, Popup);
        game.Host.StepUntil(() => Shown() is not null);
        game.Host.StepSeconds(secondsIn);
        if (closes)
            game.Click(Shown()!.ExitButtons[0]);
        // Makes sure that there is still something to remove. A pop-up that had already gone after
        // the click would let the test pass without trying the cancelling.
        Assert.NotNull(Shown());

        game.Get<TutorialManager>().Stop();
        game.Host.Step(2);

        Assert.Null(Shown());
        Assert.Empty(game.Host.Errors);

        TutorPowerScreen? Shown() => game.Hud().TutorialOverlay.Node.FindBelow<TutorPowerScreen>();
    }

    [Fact]
    public void One_press_of_next_passes_one_message_and_a_composite_waits_for_all_its_steps()
    {
        // The second message and the delay of 3 s start together once the first is passed. The
        // empty composite between them has nothing to wait for and must not hold up the others.
        using var game = Run(
            new MessageStep { Message = "One", IsBlocker = true, Position = 700 },
            new CompositeStep
            {
                Steps =
                [
                    new MessageStep { Message = "Two", IsBlocker = true, IsHideAfterBlocker = true },
                    new CompositeStep(),
                    new DelayStep { Time = 3 },
                ],
            });
        var overlay = game.Hud().TutorialOverlay;
        var toast = overlay.TutorialToastView;
        Assert.Equal(700, toast.Context.ScreenPosition.Y, 0.1f);

        game.Click(overlay.TutorialNextButton);
        game.Host.StepSeconds(1);
        // The first press passed only the first message: the second is up and still waits for a
        // press of its own.
        Assert.Equal(("Two", true), (toast.Message, toast.Context.IsLive));
        // The second message sets no position, so the toast must return to its usual height
        // instead of staying at 700.
        Assert.Equal(toast.StartHeight, toast.Context.ScreenPosition.Y, 0.1f);

        game.Click(overlay.TutorialNextButton);
        // The second press hides the toast, but only about one of the three seconds has passed, so
        // the composite keeps the lesson running.
        Assert.Equal((false, true), (toast.Context.IsLive, game.Get<TutorialManager>().IsRunning));
        // With the second stepped before, this makes the three seconds of the delay.
        game.Host.StepSeconds(2);
        Assert.False(game.Get<TutorialManager>().IsRunning);
    }

    [Fact]
    public void Only_the_gesture_that_is_asked_for_reaches_the_battle()
    {
        // With the ordinary input off and the battle paused, a way can only come from a gesture
        // that the current step lets through or from a step that lays one itself.
        using var game = Run(
            new SwitchInputStep(),
            new PauseStep { IsEnable = true },
            new BuildBuildingStep { BuildPointLevelGuid = Plot, BuildTarget = "Stable" },
            new SelectPaveWayStep { StartLevelGuid = Stronghold, EndLevelGuid = Plot },
            new PaveWayStep { FirstNodeLevelGuid = Plot, SecondNodeLevelGuid = RedHold },
            new CompleteEraserStep { WayFromLevelGuid = Stronghold, WayToLevelGuid = Plot });
        game.Host.StepSeconds(0.5f);
        var ways = Entities(game).Query<WayEdgeBuilderComponent>();

        // The first drag has the right ends in the wrong order, the second the right start and the
        // wrong end. Neither may lay a way.
        game.Drag(SmallGame.BuildPoint, SmallGame.Stronghold);
        game.Drag(SmallGame.Stronghold, SmallGame.RedHold);
        Assert.Equal(0, ways.Count);
        game.Drag(SmallGame.Stronghold, SmallGame.BuildPoint);
        game.Host.Step(5);
        // One way is the player's; the other is laid by the step that follows, from the plot to
        // the red hold.
        Assert.Equal(2, ways.Count);

        // The way runs 4 long along x, so the hand crosses it along z, 1 to each side.
        var (from, to) = game.Hud().TutorialOverlay.TutorialCursor.Gesture!.Value;
        Assert.Equal((Camera.Main!.WorldToScreen(new(0, 0, -5)), Camera.Main.WorldToScreen(new(0, 0, -3))), (from, to));
        // This stroke runs along z = 0, away from the shown one, which crosses at x = 0 from z =
        // -5 to z = -3, so it must erase nothing.
        game.Drag(new(-3, 0, 0), new(2, 0, 0));
        Assert.Equal(2, ways.Count);
        game.Drag(new(0, 0, -5), new(0, 0, -3));
        Assert.Equal(1, ways.Count);
        Assert.False(game.System<InputWaySystem>().Enabled || game.System<InputEraserSystem>().Enabled);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(5, false, false)]
    [InlineData(1, true, false)]
    public void The_own_countdown_builds_at_zero_unless_it_waits_for_the_player(float timer, bool waits, bool isBuilt)
    {
        // The test looks after 2 s: timers of 0 and 1 have run out and build the default, one of 5
        // has not, and one that waits for the player leaves the plot empty even after its second.
        using var game = Run(new CustomTimerStep
        {
            TargetLevelGuid = Plot,
            Timer = timer,
            IsWaitPlayerInput = waits,
            DefaultBuilding = "Stable",
        });

        game.Host.StepSeconds(2);

        var plot = Site(game, Plot);
        Assert.Equal(isBuilt ? "Stable" : "BuildPoint", Entities(game).KindOf(plot).ToString());
        Assert.Equal(PlayerBlue, Entities(game).SideOf(plot));
        // The load panel has to stay exactly as long as the plot is unbuilt.
        Assert.Equal(!isBuilt, game.Hud().LoadPanel.Context.IsLive);
    }

    [Fact]
    public void A_pause_stills_the_battle_and_the_raised_income_until_it_is_lifted()
    {
        // The way between the two holds gives the field something that changes, and the raised
        // income does the same for the gold. Both run for four seconds before the pause.
        using var game = Run(
            new GoldManagerStep { Modificator = 1000, InitialGoldModificator = 30_000 },
            new PaveWayStep { FirstNodeLevelGuid = RedHold, SecondNodeLevelGuid = Stronghold },
            new DelayStep { Time = 4 },
            new PauseStep { IsEnable = true },
            new MessageStep { IsBlocker = true },
            new PauseStep());
        game.Host.StepSeconds(5);
        var paused = Snapshot();
        // The range shows that the income was really raised before the pause; the 30,000 given at
        // the start would not reach it alone.
        Assert.InRange(game.Get<GoldService>().GoldStorage[PlayerBlue], 31_000, 40_000);

        game.Host.StepSeconds(10);
        Assert.Equal(paused, Snapshot());

        game.Click(game.Hud().TutorialOverlay.TutorialNextButton);
        game.Host.StepSeconds(2);
        // Gold and field are compared one by one, since two whole snapshots would already differ
        // if only one of them moved again.
        Assert.NotEqual(paused.Gold, Snapshot().Gold);
        Assert.NotEqual(paused.Field, Snapshot().Field);

        (int Gold, string Field) Snapshot() => (
            game.Get<GoldService>().GoldStorage[PlayerBlue],
            string.Concat(Entities(game).Query().With<HealthComponent>().CopyTo([]).Select(
                entity => $"{Entities(game).PositionOf(entity)}{Entities(game).Read<HealthComponent>(entity).value}")));
    }

    [Fact]
    public void A_run_that_follows_a_stopped_one_at_once_can_itself_be_stopped()
    {
        using var game = Run(new DelayStep { Time = 2 }, new MessageStep { Message = "Never said" });
        var tutorial = game.Get<TutorialManager>();

        // No frame passes between the stop and the new run, so the first may still be winding up
        // when the second starts. Its late end must not take away what the second stop needs.
        tutorial.Stop();
        tutorial.TryExecuteTutorial();
        game.Host.Step(5);
        tutorial.Stop();
        // Longer than the delay of 2 s, so a run that escaped either stop would get to its message
        // and be seen.
        game.Host.StepSeconds(3);

        game.AssertNoTraceOfALesson();
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_processor_refuses_a_step_of_another_kind()
    {
        using var game = Run();
        var processor = game.Get<TutorialManager>().GetProcessor(new DelayStep())!;

        // Nothing is awaited here, so the refusal has to be thrown by the call itself.
        var error = Assert.Throws<InvalidCastException>(() => processor.Execute(new PauseStep(), default).Forget());

        Assert.Equal("Processor cannot convert PauseStep to target type DelayStep", error.Message);
    }

    private static EntityManager Entities(RunningGame game) => game.Get<WorldManager>().Entities;

    /// <summary>
    /// Throws if no site has the guid or if two share it.
    /// </summary>
    private static Entity Site(RunningGame game, int guid) => Entities(game).Query<LevelGuidComponent>().CopyTo([])
        .Single(site => Entities(game).Read<LevelGuidComponent>(site).value == guid);

    private static RunningGame Run(params ITutorialStep[] steps)
    {
        // The added step comes first, so that the opponent is off and the countdown held back
        // before the test's own steps run. The caller disposes of the game.
        var game = Prepare([new DisableBehaviorStep { IsDisable = true }, .. steps]);
        game.Play();
        return game;
    }

    /// <summary>The game at home, with the lesson for the small level.</summary>
    private static RunningGame Prepare(params ITutorialStep[] steps)
    {
        var game = RunningGame.Start(SmallGame.Setup());
        // Replaces the whole list, so no other lesson can start on the level.
        game.Get<TutorialsConfig>().Tutorials = [new() { LevelIndex = SmallGame.FirstLevel, Steps = steps }];
        return game;
    }
}
