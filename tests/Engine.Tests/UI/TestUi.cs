/*
 * Gives the UI tests a ready scene and the helpers to drive it. A test adds elements under Root,
 * sends input, calls Settle and then asserts; disposal fails the test if the host recorded an
 * error.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Tests;

/// <summary>A headless host with one full-screen canvas and a running pointer dispatcher.</summary>
public sealed class TestUi : IDisposable
{
    public TestUi()
    {
        Dispatcher = Node.Create("Events").Add(new PointerDispatcher());
        Root = Scenes.Active.Add(new RectNode("Root").With(new Canvas()));
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so a host already exists when the nodes
    /// are created.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public PointerDispatcher Dispatcher { get; }

    public RectNode Root { get; }

    public ScriptedInput Input => Host.ScriptedInput;

    public static Vector2 CenterOf(IRectOwner owner) => owner.RectNode.ScreenRect.Center;

    public static void AssertNear(Rect expected, IRectOwner owner)
    {
        var actual = owner.RectNode.ScreenRect;
        // Adds up how far two opposite corners are off, so an error in either place or size
        // counts.
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.1f, $"{owner.RectNode} is at {actual}, not at {expected}.");
    }

    public void Click(IRectOwner target)
    {
        Input.Click(CenterOf(target));
        Settle();
    }

    /// <summary>Steps until everything that was sent has been delivered.</summary>
    public void Settle()
    {
        // One step comes first so that input just sent is taken up before the dispatcher is asked
        // whether it is idle.
        Host.Step();
        Host.StepUntil(() => PointerDispatcher.IsIdle);
    }

    public void Dispose()
    {
        // The host is disposed before its errors are checked, so those raised during teardown
        // count too.
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }
}
