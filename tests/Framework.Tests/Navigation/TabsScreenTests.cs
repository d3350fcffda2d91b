/*
 * Tests a screen that holds tabs as its children: First, Second and, under Second, Nested. Open
 * builds the rig, pushes the container and runs two frames, in which the default tab takes its
 * place in the history; a test then navigates, lets the transition settle where needed, and
 * compares states and pages. Tabs records the last index passed to ScrollTo, so a page number
 * shows where the container scrolled.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using static Wayhold.Framework.Navigation.ScreenState;

namespace Wayhold.Framework.Tests;

public sealed class TabsScreenTests
{
    [Fact]
    public void The_container_gives_way_to_its_default_tab_and_orders_the_tabs()
    {
        using var rig = Open(defaultTab: "Second", out var tabs);

        Assert.Equal(("Second", Focus, 1), (rig.History, tabs.State, tabs.Page));
        Assert.Equal(["First", "Second"], tabs.Container!.Children.Select(tab => tab.Name));
    }

    /// <summary>
    /// Second is another tab, so First hides. Nested lies inside Second, so the page moves to 1,
    /// yet First is only blurred; X lies outside the container and leaves the page at 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(Second), false, Hide, 1)]
    [InlineData(typeof(Second), true, Hide, 1)]
    [InlineData(typeof(Nested), false, Blur, 1)]
    [InlineData(typeof(TestScreen.X), false, Blur, 0)]
    public void A_covered_tab_is_hidden_only_by_another_tab_and_comes_back(
        Type pushed, bool isAnimated, ScreenState covered, int page)
    {
        using var rig = Open(defaultTab: "First", out var tabs, isAnimated);
        var first = rig.Service.GetScreen<First>();

        rig.Service.Push(pushed);
        Settle(rig);
        Assert.Equal((covered, page), (first.State, tabs.Page));

        rig.Service.Pop();
        Settle(rig);
        Assert.Equal((Focus, Focus, 0), (first.State, tabs.State, tabs.Page));
    }

    [Fact]
    public void A_lazy_tab_that_is_hidden_under_another_is_not_released()
    {
        using var rig = Open(defaultTab: "First", out _);
        rig.Service.GetScreenConfig(typeof(Second))!.Override(lazyLoad: true);
        var second = rig.Host.Run(rig.Service.ReplaceSafe<Second>());
        rig.Service.Push<First>();
        // Gives a release after the hide enough frames to happen, so the same instance coming back
        // shows that none did.
        rig.Host.Step(4);

        rig.Service.Pop();
        Settle(rig);

        Assert.Equal((Focus, false), (second.State, second.IsDestroyed));
        Assert.Empty(rig.Host.Errors);
    }

    [Fact]
    public void Closing_everything_hides_the_container_even_under_a_retired_tab()
    {
        using var rig = Open(defaultTab: "First", out var tabs);
        rig.Service.Push<Second>();
        Settle(rig);

        rig.Service.PopAll();
        Settle(rig);

        Assert.Equal(Hide, tabs.State);
    }

    [Fact]
    public void Settling_on_a_page_makes_its_tab_current()
    {
        using var rig = Open(defaultTab: "First", out var tabs);

        tabs.PageChangedEventHandler(1);

        // The history holds one id, so the page change replaced First and did not add Second on
        // top of it.
        Assert.Equal("Second", rig.History);
    }

    [Fact]
    public void A_missing_default_tab_is_reported_and_the_container_stays_current()
    {
        using var rig = Open(defaultTab: null, out _);

        Assert.EndsWith("Default screen is not set in Tabs", Assert.Single(rig.Host.Errors).Message);
        Assert.Equal("Tabs", rig.History);
    }

    private static TestNavigation Open(string? defaultTab, out Tabs tabs, bool isAnimated = false)
    {
        var rig = new TestNavigation(extraScreens: rig =>
        [
            ScreenConfig.For("Tabs", Build, children: ["First", "Second"]),
            rig.Describe<First>(), rig.Describe<Second>("Nested"), rig.Describe<Nested>(),
        ]);
        // Set before the push, so that the container's own show already waits for FinishAnimations
        // when animation is asked for.
        rig.IsAnimated = isAnimated;
        tabs = rig.Service.Push<Tabs>();
        rig.Host.Step(2);
        return rig;

        Tabs Build()
        {
            var root = ScreenNode.Create("Tabs");
            return root.Add(new Tabs { DefaultScreen = defaultTab, Container = root.AddChild(new RectNode("Pages")) });
        }
    }

    private static void Settle(TestNavigation rig)
    {
        // One frame lets the transition start its animations, and the one after they end lets the
        // follow-up work run.
        rig.Host.Step();
        rig.FinishAnimations();
        rig.Host.Step();
    }

    private sealed class First : TestScreen;

    private sealed class Second : TestScreen;

    private sealed class Nested : TestScreen;

    private sealed class Tabs : TabsScrollScreen
    {
        /// <summary>
        /// Starts below any page index, so an expected 0 proves that ScrollTo was called.
        /// </summary>
        public int Page { get; private set; } = -1;

        public override void ScrollTo(int index) => Page = index;
    }
}
