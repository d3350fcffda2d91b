/*
 * Plays a user's part against real controls: TestUi supplies the root, the input and the host, and
 * the tests click, drag, type and scroll, then compare what the controls reported. Input is only
 * queued until the host steps or the UI settles, so results are read after that. Most tests
 * collect events in a list, which also catches reports that are doubled or should not have come.
 */
using Wayhold.Engine.UI;
using static Wayhold.Engine.Tests.TestUi;

namespace Wayhold.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void A_toggle_reports_every_change_and_rests_while_a_group_forbids_it()
    {
        using var ui = new TestUi();
        var group = ui.Root.Add(new CanvasGroup());
        var toggle = ui.Root.AddToggle();
        var changes = new List<bool>();
        toggle.Changed += changes.Add;

        ui.Click(toggle);
        Assert.True(toggle.OnMark!.IsActive);
        // The click has already switched it on, so setting the same value reports nothing; the
        // next line does.
        toggle.IsOn = true;
        toggle.IsOn = false;
        group.Interactable = false;
        ui.Click(toggle);

        Assert.Equal([true, false], changes);
        Assert.True(toggle.Face!.Alpha < 1);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        using var ui = new TestUi();
        var slider = ui.Root.AddSlider();
        slider.SetRange(10, 20);
        slider.IsWholeNumbers = true;
        var changes = new List<float>();
        slider.Changed += changes.Add;

        // The press near the middle gives 15 in whole numbers, and the drag far to the right is
        // held at 20.
        ui.Input.Flick(CenterOf(slider) + new Vector2(8, 0), new Vector2(1070, 0));
        ui.Settle();
        slider.Value = 12.5f;
        // The value 12 lies outside the new range, so it is pulled down to 5 and that is reported
        // too.
        slider.SetRange(0, 5);

        Assert.Equal([15, 20, 12, 5], changes);
    }

    [Fact]
    public void An_input_field_is_edited_at_its_caret_until_enter_or_a_press_elsewhere()
    {
        using var ui = new TestUi();
        var field = ui.Root.AddInputField();
        var results = new List<string>();
        field.EditEnded += results.Add;
        // No field has been clicked yet, so this text must go nowhere.
        ui.Input.Type("unheard");
        ui.Host.Step();

        ui.Click(field);
        ui.Input.Hit(Key.Backspace);
        // The line break is dropped, leaving "<b>1x3". Left and Backspace remove the x, and the 2
        // goes in its place: "<b>123".
        ui.Input.Type("<b>\n1x3");
        Array.ForEach([Key.Left, Key.Backspace], ui.Input.Hit);
        ui.Input.Type("2");
        // Left at the start does nothing, Delete removes the "<", and Enter ends the edit with
        // "b>123". The last Delete comes after the end and must not be heard.
        Array.ForEach([Key.Home, Key.Left, Key.Delete, Key.Enter, Key.Delete], ui.Input.Hit);
        ui.Host.Step();

        ui.Click(field);
        ui.Input.Type("!");
        // A press away from the field ends the second edit, which began with the caret behind the
        // old text.
        ui.Input.Click(Vector2.One);
        ui.Host.Step();

        Assert.Equal(["b>123", "b>123!"], results);
    }

    // In a tall window the dropdown stands in the margin above the screen, and a press there closes it.
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    public void A_dropdown_opens_on_the_screen_in_front_of_everything_and_reports_the_choice(float height, bool isTall)
    {
        using var ui = new TestUi();
        if (isTall)
            Viewport.Shown = new Rect(0, -298, Viewport.Width, 2520);
        // The scroll view is only 96 high, so the options must escape its clipping to be
        // reachable.
        var dropdown = ui.Root.AddScrollView().Sized(600, 96).Docked(new Vector2(0.5f, height)).Content.AddDropdown();
        dropdown.Options = ["One", "Two", "Three"];
        var choices = new List<int>();
        dropdown.Changed += choices.Add;
        ui.Host.Step();

        ui.Click(dropdown);
        Assert.All(dropdown.OptionButtons, option => Assert.True(Canvases.CanReach(option.RectNode)));
        ui.Click(dropdown.OptionButtons[2]);
        ui.Click(dropdown);
        // The list is open again; a press outside the options closes it without a second choice.
        ui.Input.Click(new Vector2(40, height > 0 ? Viewport.Frame.Max.Y - 20 : Viewport.Frame.Y + 20));
        ui.Settle();

        Assert.Equal([2], choices);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_is_no_click()
    {
        using var ui = new TestUi();
        var list = ui.Root.AddScrollView(spacing: 4).Sized(500, 300);
        var buttons = Enumerable.Range(0, 10).Select(index => list.Content.AddButton($"{index}")).ToList();
        var clicks = 0;
        buttons[1].Clicked += () => clicks++;
        ui.Host.Step();

        // The pointer goes down and up on a drag that starts on a button, so the list takes the 80
        // and the button must give up its click.
        ui.Input.Flick(CenterOf(buttons[1]), CenterOf(buttons[1]) + new Vector2(0, 80));
        ui.Settle();
        Assert.Equal((80, 0), (list.Offset, clicks));

        ui.Click(buttons[1]);
        ui.Input.Send(new InputEvent(InputEventKind.Scroll, CenterOf(list)) { Scroll = -50 });
        ui.Settle();
        // The large scroll stops at the end of the list. 696 fits ten buttons of 96 and nine gaps
        // of 4, 996 in all, less the 300 in view.
        Assert.Equal((696, 1), (list.Offset, clicks));
    }

    /// <summary>
    /// Only the first case clicks the button: in the others the tag is switched off, fully
    /// transparent, or a control that takes the click for itself.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, true, false)]
    public void A_button_is_pressed_on_whatever_of_its_own_it_shows_beyond_its_rectangle(
        float alpha, bool isShown, bool isOtherControl, bool clicks)
    {
        using var ui = new TestUi();
        var button = ui.Root.AddButton("Claim").Sized(300, 100).At(Anchor.Center);
        var tag = button.AddPanel(PanelStyle.Flat(Color.White)).Sized(200, 80).At(Anchor.Bottom, 0, -60);
        tag.Node.Add(new CanvasGroup { Alpha = alpha });
        tag.Node.IsActive = isShown;
        var (clicked, tagClicked) = (0, 0);
        button.Clicked += () => clicked++;
        if (isOtherControl)
            tag.Node.Add(new Button()).Clicked += () => tagClicked++;
        ui.Host.Step();

        ui.Input.Click(tag.RectNode.ScreenRect.Center - new Vector2(0, 30));
        ui.Settle();
        // 150 to the side is past the tag's half width of 100, so this click hits neither and the
        // counts must stay as they were.
        ui.Input.Click(tag.RectNode.ScreenRect.Center + new Vector2(150, -30));
        ui.Settle();

        Assert.Equal((clicks ? 1 : 0, isOtherControl ? 1 : 0), (clicked, tagClicked));
    }

    [Fact]
    public void An_open_dropdown_can_be_emptied_while_it_is_being_destroyed()
    {
        using var ui = new TestUi();
        var dropdown = ui.Root.AddDropdown();
        dropdown.Options = ["one", "two"];
        // Opens the dropdown directly, without pointer input or a frame.
        dropdown.OnPointerClick(default);
        // The hook empties the options in the midst of the destruction, when the open list is
        // being taken down as well; the recorded entries are not used.
        dropdown.Node.Add(new Recorder("owner", []) { Disabling = _ => dropdown.Options = [] });

        dropdown.Node.DestroyNow();

        Assert.Empty(dropdown.Options);
    }
}
