/*
 * Checks the controls that can be put on the debug console: sliders, toggles, labels, buttons,
 * selectors, amounts and dropdowns. Each test opens a console, adds a control through
 * DebugConsole, works its widgets as a user would, and then reads the shown texts or the values
 * its callback heard. Values supplied by a function are read again when a folded group is opened.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Framework.Tests;

public sealed class ConsoleElementTests
{
    /// <summary>
    /// The range sets the decimals, not the value: two for a range of 5, one for 50 and none for
    /// 5000, where thousands are also grouped.
    /// </summary>
    [Theory]
    [InlineData(5, "2.50")]
    [InlineData(50, "25.0")]
    [InlineData(5000, "2,500")]
    public void A_slider_shows_fewer_decimals_the_wider_its_range(float max, string text)
    {
        using var console = TestConsole.Opened();
        var slider = DebugConsole.AddSlider("Speed", 0, max, 0, null);

        slider.Transform.FindBelow<Slider>()!.Value = max / 2;

        Assert.Contains(text, TestConsole.TextsOf(slider));
    }

    [Fact]
    public void A_whole_number_slider_rounds_and_is_silent_about_its_start()
    {
        using var console = TestConsole.Opened();
        List<int> heard = [];
        var slider = DebugConsole.AddSlider("Count", 0, 9, 7, heard.Add).Transform.FindBelow<Slider>()!;

        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
        foreach (var value in (float[])[2.5f, 3.5f, 2.6f])
            slider.Value = value;
        DebugConsole.ResetToDefault();

        // The final 7 comes from the reset, as the starting value is not reported when the slider
        // is created.
        Assert.Equal([2, 4, 3, 7], heard);
    }

    [Fact]
    public void Elements_refresh_when_they_come_into_view_and_a_toggle_reports_it()
    {
        using var console = TestConsole.Opened();
        var number = 1;
        List<bool> heard = [];
        DebugConsole.AddToggle("Even", false, heard.Add, () => number % 2 == 0);
        IElement[] elements =
        [
            DebugConsole.AddLabel("", () => $"{number}"),
            DebugConsole.AddButton(() => $"{number}", null),
            DebugConsole.AddSlider("", 0, 99, 1, null, () => number),
            DebugConsole.AddSelector("", "1", () => "", () => "", () => $"{number}"),
            DebugConsole.AddCurrency("", "1", null, () => "", () => "", () => $"{number}"),
        ];

        // The number changes while the elements are hidden, so 42 can appear only if opening the
        // groups reads the functions again.
        DebugConsole.CollapseAllGroups();
        number = 42;
        DebugConsole.ExpandAllGroups();
        Assert.All(elements, element => Assert.Contains("42", TestConsole.TextsOf(element)));

        DebugConsole.ResetToDefault();
        // Opening turned the toggle on because 42 is even, and the reset took it back to its
        // initial false. Both changes reach the callback.
        Assert.Equal([true, false], heard);
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "old")]
    public void An_awaitable_selector_waits_and_is_usable_again_even_after_a_failure(bool fails, string shown)
    {
        using var console = TestConsole.Opened();
        // The test holds the step open with this, so the waiting state can be observed before a
        // result or a failure arrives.
        var step = new TaskCompletionSource<string>();
        var selector = DebugConsole.AddAsyncSelector("Version", "old", () => step.Task, () => step.Task);
        var buttons = selector.Transform.FindAllBelow<Button>();

        console.Click(selector, "Next");
        Assert.Contains("Load", TestConsole.TextsOf(selector));
        // Both buttons stay blocked while the step is pending, which keeps a second one from
        // starting.
        Assert.DoesNotContain(buttons, button => button.CanBeUsed);

        // Both Try methods return bool, which lets them share one conditional expression.
        _ = fails ? step.TrySetException(new IOException()) : step.TrySetResult("new");
        // The selector picks up the outcome in the next frame. A failure is logged and leaves the
        // old text in place.
        console.Host.Step();
        Assert.Contains(shown, TestConsole.TextsOf(selector));
        Assert.All(buttons, button => Assert.True(button.CanBeUsed));
        Assert.Equal(fails, console.Host.Errors.Any());
    }

    [Fact]
    public void An_amount_can_be_stepped_or_typed()
    {
        using var console = TestConsole.Opened();
        List<string> heard = [];
        var amount = DebugConsole.AddCurrency("Coins", "5", heard.Add, () => "4", () => "6");
        var view = amount.Transform.Get<ElementCurrencyView>();

        console.Click(amount, "Previous");
        Assert.Equal("4", view.Value);

        console.Type(amount.Transform.FindBelow<InputField>()!, "250");
        // Only the typed amount reaches the callback; the step to 4 changed the view but was not
        // reported.
        Assert.Equal(("250", "250"), (view.Value, Assert.Single(heard)));
    }

    /// <summary>
    /// A height of 0 leaves the size to the dropdown, which gives 528 for these twenty options; a
    /// positive height is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 528)]
    [InlineData(700, 700)]
    public void A_dropdown_opens_to_its_height_and_reports_the_chosen_text(float height, float listHeight)
    {
        using var console = TestConsole.Opened();
        List<string> heard = [];
        var options = Enumerable.Range(0, 20).Select(number => $"Level {number}").ToArray();
        var dropdown = DebugConsole.AddDropdown("Name", options, heard.Add, height).Transform.FindBelow<Dropdown>()!;

        console.Click(dropdown);
        Assert.Equal(listHeight, dropdown.Node.FindBelow<ScrollView>()!.RectNode.Height);

        // The option buttons are read after the list has been opened, and the callback receives
        // the option's text, not its index.
        console.Click(dropdown.OptionButtons[2]);
        Assert.Equal(["Level 2"], heard);
    }
}
