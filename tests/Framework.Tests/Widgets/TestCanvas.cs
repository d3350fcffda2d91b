using Wayhold.Engine.UI;

namespace Wayhold.Framework.Tests;

/// <summary>A headless host with a canvas that the pointer reaches.</summary>
public sealed class TestCanvas : IDisposable
{
    public static readonly Vector2 Middle = Viewport.Bounds.Center;

    public TestCanvas(HostSetup? setup = null)
    {
        Host = new HeadlessHost(setup);
        Root = Scenes.Active.Add(new RectNode("Root").With(new Canvas()).With(new PointerDispatcher()));
    }

    public HeadlessHost Host { get; }

    public RectNode Root { get; }

    /// <summary>Works the mouse in the middle of the screen, a frame for each word: press, release, out, in.</summary>
    public void Mouse(string script)
    {
        var place = Middle;
        foreach (var word in script.Split(' '))
        {
            place = word switch { "out" => Vector2.One, "in" => Middle, _ => place };
            var kind = word switch
            {
                "press" => InputEventKind.PointerDown,
                "release" => InputEventKind.PointerUp,
                _ => InputEventKind.PointerMove,
            };
            Host.ScriptedInput.Send(new InputEvent(kind, place));
            Host.Step();
        }
    }

    public void Dispose() => Host.Dispose();
}
