/*
 * Checks the navigation stack: which states its screens pass through, in what order, and where
 * they end when operations overtake running animations. TestNavigation runs short scripts such as
 * "push A, pop" and records state changes in Events. With IsAnimated set, animations stay pending
 * until "finish" or FinishAnimation ends them, which lets a test place the next operation in the
 * middle of one. AssertSettled holds the rules that must be true once no animation is left, and
 * both the random test and a fixed script end with it.
 */
using CsCheck;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Navigation.ScreenState;
using static Wayhold.Framework.Tests.TestScreen;

namespace Wayhold.Framework.Tests;

public sealed class NavigationStackTests
{
    /// <summary>
    /// Closing goes from a screen up to its parent and opening from the parent down. A parent that
    /// both screens share is left out of the events, as in the third row with its single Blur.
    /// Repeating the top screen by push, replace or "to" gives no events, and neither does a pop on
    /// an empty stack. Going to a screen outside the history clears what is there and opens it.
    /// </summary>
    [Theory]
    [InlineData("push A", "push B", "A B", "A Blur, P Blur, Q Show, B Show, Q Focus, B Focus")]
    [InlineData("push A, push B", "pop", "A", "B Blur, Q Blur, B Hide, P Focus, A Focus, Q Hide")]
    [InlineData("push A", "push C", "A C", "A Blur, C Show, C Focus")]
    [InlineData("push A", "replace B", "B", "A Blur, P Blur, A Hide, P Hide, Q Show, B Show, Q Focus, B Focus")]
    [InlineData("push A", "push A, replace A, to A", "A", "")]
    [InlineData("push A, push X, push C", "to A", "A", "C Blur, C Hide, X Hide, A Focus")]
    [InlineData("push X, push A", "to C", "C", "A Blur, A Hide, X Hide, C Show, C Focus")]
    [InlineData("push X, push A", "clear, pop", "", "A Blur, P Blur, A Hide, P Hide, X Hide")]
    [InlineData("push P, push A", "pop", "P", "A Blur, P Blur, A Hide, P Focus")]
    [InlineData("push A, push X, push C, pop", "pop", "A", "X Blur, X Hide, P Show, P Focus, A Focus")]
    public void Operations_change_states_in_order_and_spare_shared_parents(
        string setUp, string operations, string history, string events)
    {
        using var rig = new TestNavigation();
        rig.Run(setUp);
        // Leaves only the events of the operations under test.
        rig.Events.Clear();

        rig.Run(operations);

        Assert.Equal(events, string.Join(", ", rig.Events));
        Assert.Equal(history, rig.History);
    }

    /// <summary>
    /// Operations without a "finish" between them interrupt each other's animations. The state
    /// expected is that of one screen after everything has ended, such as a parent that was on its
    /// way out when another child needed it.
    /// </summary>
    [Theory]
    [InlineData("push X, finish, push B, pop", "B", Hide)]
    [InlineData("push B, replace X", "B", Hide)]
    [InlineData("push B, replace X", "Q", Hide)]
    [InlineData("push B, clear", "B", Hide)]
    [InlineData("push B, push X", "B", Blur)]
    [InlineData("push X, push B, finish, pop, push B", "B", Focus)]
    [InlineData("push A, push C, finish, pop, push B", "P", Blur)]
    [InlineData("push A, finish, push C, replace X, replace D, pop, push X", "P", Blur)]
    [InlineData("push P, finish, push A, replace B, replace C, pop, push B", "P", Blur)]
    public void An_overtaken_animation_leaves_its_screen_in_the_right_state(string script, string id, ScreenState state)
    {
        using var rig = new TestNavigation { IsAnimated = true };

        rig.Run($"{script}, finish");

        Assert.Equal(state, rig.Service.GetScreen(id).State);
    }

    [Fact]
    public void A_parent_that_comes_back_joins_a_child_which_was_focused_without_it()
    {
        using var rig = new TestNavigation { IsAnimated = true };

        // C's show animation is still running when A's closing hides their parent and X's uncovers C.
        rig.Run("push C, push X, push A, pop, pop, finish");

        AssertSettled(rig.Service);
    }

    [Fact]
    public void Random_operations_during_animations_end_with_exactly_one_screen_focused()
    {
        var screen = Gen.OneOfConst("P", "A", "B", "C", "D", "X");
        // The weights add up to 22. Pushes at 8 and pops at 7 nearly balance, so the stack keeps
        // growing and shrinking, while clear at 1 seldom empties it.
        var step = Gen.Frequency(
            (8, screen.Select(id => $"push {id}")),
            (4, screen.Select(id => $"replace {id}")),
            (2, screen.Select(id => $"to {id}")),
            (7, Gen.Const("pop")),
            (1, Gen.Const("clear")));
        // Up to three numbers per step, each of which picks a pending animation to end.
        var completions = Gen.Int[0, 20].Array[0, 3];

        // Each of the 3000 samples is a script of 1 to 25 steps on a rig of its own. Every step
        // decides for itself whether it is animated, so instant and pending changes mix.
        Gen.Select(step, Gen.Bool, completions).Array[1, 25].Sample(
            steps =>
            {
                using var rig = new TestNavigation();
                foreach (var (operation, isAnimated, toFinish) in steps)
                {
                    rig.IsAnimated = isAnimated;
                    rig.Run(operation);
                    // TakeWhile looks at the count again before each pick, because ending one
                    // animation may leave none and the remainder would then divide by zero. With
                    // three pending, the pick 17 ends the one at index 2.
                    foreach (var pick in toFinish.TakeWhile(_ => rig.Animations.Count > 0))
                        rig.FinishAnimation(pick % rig.Animations.Count);
                }

                rig.FinishAnimations();
                AssertSettled(rig.Service);
            },
            iter: 3000,
            threads: 1);
    }

    [Fact]
    public void A_screen_takes_input_only_once_the_animation_that_leads_to_it_has_ended()
    {
        using var rig = new TestNavigation { IsAnimated = true };

        var below = rig.Service.Push<A>();
        // While it is being shown the screen is live and can be seen, but it does not take the
        // pointer yet.
        Assert.Equal((Show, true, false), (below.State, below.Node.IsLive, below.CanvasGroup!.TakesPointer));

        // The final pop leaves the upper screen's hide animation running, so the one below has to
        // stay blurred until the next "finish".
        rig.Run("finish, push X, finish, pop");
        Assert.Equal((Blur, false), (below.State, below.CanvasGroup.TakesPointer));

        rig.Run("finish");
        Assert.Equal((Focus, true), (below.State, below.CanvasGroup.TakesPointer));
    }

    [Fact]
    public void A_screen_reopened_while_it_hides_keeps_its_new_data_and_waits_for_its_new_animation()
    {
        using var rig = new TestNavigation { IsAnimated = true };
        rig.Run("push A, push X, finish, pop");

        // The hide animation of the pop above is still pending when the same screen is pushed with
        // new data.
        var screen = rig.Service.Push<X, string>("again");
        // Ends the old hide. Its late end must neither clear the new data nor close the screen,
        // which remains in Show until its own new animation is over.
        rig.FinishAnimation(0);

        Assert.Equal((Show, "again", 1), (screen.State, screen.Data, screen.OpenShows));
    }

    [Fact]
    public void Pushing_a_screen_that_lies_deeper_is_reported_and_changes_nothing()
    {
        using var rig = new TestNavigation();
        rig.Run("push A, push X");
        rig.Events.Clear();

        // The screen is in the history but not on top. The refusal must come before the data is
        // stored, so Data is still null afterwards.
        var screen = rig.Service.Push<A, string>("ignored");

        Assert.Empty(rig.Events);
        Assert.Null(screen.Data);
        Assert.EndsWith("Screen A is already in the stack", Assert.Single(rig.Host.Errors).Message);
    }

    [Fact]
    public void A_push_draws_its_screen_on_top_and_a_replacement_leaves_the_order_alone()
    {
        using var rig = new TestNavigation();
        rig.Run("push X, replace P, replace X");
        // Replacing leaves the screen at its old place among its siblings, here 0. The push below
        // moves it to the end, where it is drawn over the others.
        Assert.Equal(0, rig.Service.GetScreen<X>().Node.PlaceInParent);

        rig.Run("replace P, push X");
        Assert.Equal(1, rig.Service.GetScreen<X>().Node.PlaceInParent);
    }

    /// <summary>
    /// With animation on, the first screen is still being shown when the second push comes, and the
    /// interruption runs from the root down. With it off, the show is already over, so the order is
    /// reversed.
    /// </summary>
    [Theory]
    [InlineData(true, "P C D")]
    [InlineData(false, "D C P")]
    public void Interruption_runs_root_first_during_a_show_and_otherwise_nearest_first(bool isShowing, string order)
    {
        using var rig = new TestNavigation { IsAnimated = isShowing };

        rig.Run("push D, push X");

        Assert.Equal(order, string.Join(' ', rig.Interrupted));
    }

    [Fact]
    public void Hiding_always_calls_back_and_focusing_needs_no_history()
    {
        using var rig = new TestNavigation { IsAnimated = true };
        var (parent, child) = (rig.Service.GetScreen<P>(), rig.Service.GetScreen<A>());
        var calls = 0;

        // Nothing has been shown yet, and still the callback is due. The same holds for the hides
        // below that a later call overtakes: four calls to Hide must give four callbacks.
        rig.Service.Hide(child, null, _ => calls++);
        rig.Service.Show(child);
        rig.Service.Hide(parent, child, _ => calls++);
        rig.Service.Hide(child, null, _ => calls++);
        rig.Service.Hide(child, null, _ => calls++);
        // Focus follows as the callback of Show, without a push, so the final state cannot depend
        // on the history.
        rig.Service.Show(child, rig.Service.Focus);
        rig.FinishAnimations();

        Assert.Equal((4, Focus), (calls, child.State));
    }

    [Fact]
    public void The_back_key_pops_one_focused_screen_until_the_navigation_is_disposed()
    {
        using var rig = new TestNavigation();
        rig.Host.Run(rig.Service.Initialize());
        // There is nothing to pop yet. The key must do nothing, and the check for errors at the
        // end covers this press too.
        rig.PressBack();
        rig.Run("push A, push B");
        rig.IsAnimated = true;
        rig.Run("push X");

        // The top screen is still being shown and has no focus, so the key is ignored.
        rig.PressBack();
        Assert.Equal("A B X", rig.History);

        rig.Run("finish");
        rig.IsAnimated = false;
        // Without animation the screen below can get its focus during this same key press, yet it
        // must not be popped as well.
        rig.PressBack();
        Assert.Equal("A B", rig.History);

        rig.Service.Dispose();
        rig.PressBack();
        Assert.Equal("A B", rig.History);
        Assert.Empty(rig.Host.Errors);
    }

    [Fact]
    public void An_endless_chain_of_parents_is_reported_and_counts_as_none()
    {
        using var rig = new TestNavigation();
        var child = rig.Service.GetScreen<A>();
        // Makes the child its own grandparent, a ring that a walk up the parents would never
        // leave.
        child.Parent!.SetParent(child);

        Assert.Empty(child.GetParents());
        Assert.EndsWith("Recursion depth exceeded", Assert.Single(rig.Host.Errors).Message);
    }

    private static void AssertSettled(INavigation navigation)
    {
        var top = navigation.CurrentScreen;
        // The screens in the history together with their ancestors, which have to be open for as
        // long as a child needs them.
        var wanted = navigation.History.SelectMany(screen => screen.GetParents().Append(screen)).ToList();

        foreach (var screen in navigation.ScreensInstances.Values.Cast<TestScreen>())
        {
            // The top screen's ancestors are focused with it.
            var isTop = screen == top || top.GetParents().Contains(screen);
            // The top screen and its ancestors must have the focus. Others that the history needs
            // may be blurred or hidden, and the rest are either untouched or hidden.
            ScreenState[] allowed = isTop ? [Focus] : wanted.Contains(screen) ? [Blur, Hide] : [None, Hide];

            Assert.True(allowed.Contains(screen.State), $"{screen.Id} ended in {screen.State}");
            Assert.Equal(isTop, screen.Node.IsLive && screen.CanvasGroup!.TakesPointer);
            // A screen that is open has exactly one show without its hide, and a closed one has
            // none. A 2 would mean that it was shown twice, and a 1 on a closed screen that its
            // hide was lost.
            Assert.Equal(screen.State is Focus or Blur ? 1 : 0, screen.OpenShows);
        }
    }
}
