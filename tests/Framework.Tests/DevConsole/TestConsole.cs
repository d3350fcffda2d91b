/*
 * Runs the debug console on a headless canvas and lets a test open it, read its labels and drive
 * it with scripted input. The canvas is built by a field initializer, so it exists before the
 * constructor starts the console. Clicks and typing go through the canvas's host, which must step
 * frames before queued input shows its effect.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.DevConsole;

namespace Wayhold.Framework.Tests;

/// <summary>A console that is started whatever the build's switch says, and worked by pointer and keys.</summary>
internal sealed class TestConsole : IDisposable
{
    private readonly TestCanvas _canvas = new();

    public TestConsole() => DebugConsole.Start();

    public HeadlessHost Host => _canvas.Host;

    public DebugConsoleView View => Scenes.Find<DebugConsoleView>()!;

    /// <summary>With its main panel and its default group open.</summary>
    public static TestConsole Opened()
    {
        var console = new TestConsole();
        DebugConsole.Authenticate(null, isTrusted: true);
        DebugConsole.ExpandAllGroups();
        return console;
    }

    public static string[] TextsOf(IElement element) =>
        [.. element.Transform.FindAllBelow<Label>().Select(label => label.Text)];

    public void Click(IRectOwner control)
    {
        // A frame runs before the rectangle is read, so that the click lands where the control is
        // after earlier changes.
        Host.Step();
        Host.ScriptedInput.Click(control.RectNode.ScreenRect.Center);
        Host.Step(2);
    }

    public void Click(IElement element, string name) => Click((RectNode)element.Transform.FindNode(name)!);

    public void Type(InputField field, string text)
    {
        Click(field);
        Host.ScriptedInput.Type(text);
        Host.ScriptedInput.Hit(Key.Enter);
        Host.Step();
    }

    public void Dispose() => _canvas.Dispose();
}
