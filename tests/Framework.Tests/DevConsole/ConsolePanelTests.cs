/*
 * Checks the console as a whole: how groups fold, where the open button sits, and what is left
 * after destruction. DebugConsole is static, so elements can be added before the panel is open,
 * and they appear in it later. Tests that begin with TestConsole.Opened skip the unlocking, while
 * the first one opens the console itself after filling it.
 */
using Wayhold.Framework.DevConsole;

namespace Wayhold.Framework.Tests;

public sealed class ConsolePanelTests
{
    [Fact]
    public void Groups_start_folded_in_the_order_of_first_use_and_open_one_at_a_time()
    {
        using var console = new TestConsole();
        var level = DebugConsole.AddLabel("a").SetGroup("Levels");
        var rating = DebugConsole.AddButton("b", null).SetGroup("Rating");
        var pinned = DebugConsole.AddLabel("c").SetGroup("Pinned");
        // This takes the group out of folding: its label shows from the start and survives the
        // collapse further down.
        DebugConsole.GetGroup("Pinned")!.SetActiveExpand(false);
        // Passing isTrusted opens the console without a code being entered.
        DebugConsole.Authenticate(null, isTrusted: true);

        var names = console.View.Main.Content.Children.Select(group => group.Name);
        Assert.Equal(["DefaultGroup", "LevelsGroup", "RatingGroup", "PinnedGroup"], names);
        Assert.Same(console.View.Main.DefaultGroup, DebugConsole.GetGroup(""));
        Assert.Equal((false, false, true), Shown());

        console.Click(console.View.Main.ExpandGroups);
        Assert.Equal((true, true, true), Shown());

        console.Click(console.View.Main.CollapseGroups);
        console.Click(DebugConsole.GetGroup("Rating")!.ExpandButton);
        // Only the clicked group opens; Levels stays folded.
        Assert.Equal((false, true, true), Shown());
        Assert.Equal("X", DebugConsole.GetGroup("Rating")!.ExpandButtonText.Text);
        Assert.Throws<ArgumentOutOfRangeException>(() => level.SetLayoutType((LayoutType)2));

        (bool, bool, bool) Shown() => (level.Transform.IsLive, rating.Transform.IsLive, pinned.Transform.IsLive);
    }

    /// <summary>
    /// The anchor runs from 0 to 1 on each axis, so the middle of the right edge is (1, 0.5). An
    /// undefined position falls back to (0, 1), the upper left corner.
    /// </summary>
    [Theory]
    [InlineData(PositionType.RightMiddle, 1, 0.5f)]
    [InlineData(PositionType.MiddleBottom, 0.5f, 0)]
    [InlineData((PositionType)9, 0, 1)]
    public void The_open_button_works_from_wherever_it_is_put(PositionType position, float x, float y)
    {
        using var console = TestConsole.Opened();
        List<string> heard = [];
        // The console is already open when the listeners are added, so the first thing heard is
        // the closing.
        DebugConsole.OpenEvent += () => heard.Add("open");
        DebugConsole.CloseEvent += () => heard.Add("close");

        DebugConsole.SetRectOpenButton(new Vector2(300), position);
        console.Click(console.View.Main.CloseButton);
        console.Click(console.View.OpenButton);

        Assert.Equal(new Vector2(x, y), console.View.OpenButton.RectNode.LowerAnchor);
        Assert.Equal(["close", "open"], heard);
    }

    [Fact]
    public void A_destroyed_console_leaves_nothing_to_show()
    {
        using var console = TestConsole.Opened();
        DebugConsole.AddToggle("a", true, null);

        // Calls made after this must do nothing quietly, as game code may still hold on to the
        // static console.
        DebugConsole.TryDestroy();
        DebugConsole.TryShow();
        DebugConsole.SetRectOpenButton(Vector2.One);
        // A frame has to pass before the view is looked for, so that a delayed destruction is
        // complete.
        console.Host.Step();

        Assert.Null(Scenes.Find<DebugConsoleView>());
        Assert.Null(DebugConsole.GetGroup("Levels"));
        Assert.Empty(console.Host.Errors);
    }
}
