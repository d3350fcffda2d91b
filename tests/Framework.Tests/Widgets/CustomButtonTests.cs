/*
 * Checks when a custom button looks pushed and what a click on it runs. AddButton puts a handler
 * component on the button and subscribes to its Click event, both writing to one list, so the list
 * shows their order.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

public class CustomButtonTests
{
    /// <summary>
    /// The push needs the pointer held and inside, and a click runs the handler before the event. A
    /// button that is not interactable shows and runs nothing.
    /// </summary>
    [Theory]
    [InlineData("press", true, true, "")]
    [InlineData("press out", true, false, "")]
    [InlineData("press out in", true, true, "")]
    [InlineData("press release out in", true, false, "handler click")]
    [InlineData("press release press", false, false, "")]
    public void It_is_pushed_while_held_and_runs_its_handlers_before_the_click(
        string mouse, bool isInteractable, bool isPushed, string events)
    {
        using var canvas = new TestCanvas();
        var (button, heard) = AddButton(canvas);
        button.Interactable = isInteractable;

        canvas.Mouse(mouse);

        Assert.Equal((isPushed, events), (button.Model.LocalScale.X < 1, string.Join(' ', heard)));
    }

    [Fact]
    public void Two_fingers_block_it_but_not_a_forced_click()
    {
        using var canvas = new TestCanvas();
        var (button, heard) = AddButton(canvas);
        // These two fingers are never lifted, so the mouse press below meets a screen that is
        // already touched twice.
        foreach (var finger in new[] { 1, 2 })
            canvas.Host.ScriptedInput.Send(new InputEvent(InputEventKind.PointerDown) { PointerId = finger });

        canvas.Mouse("press release press");
        button.ForceClick();

        Assert.Equal(Vector3.One, button.Model.LocalScale);
        // A forced click raises the event but passes over the handler component.
        Assert.Equal(["click"], heard);
    }

    private static (ScalingCustomButton Button, List<string> Heard) AddButton(TestCanvas canvas)
    {
        var heard = new List<string>();
        var button = canvas.Root.AddCustomButton(PanelStyle.Raised(Color.White)).Sized(300).With(new Handler(heard));
        button.Click += () => heard.Add("click");
        return (button, heard);
    }

    private sealed class Handler(List<string> heard) : NodeComponent, ICustomButtonClickHandler
    {
        public void ButtonClicked() => heard.Add("handler");
    }
}
