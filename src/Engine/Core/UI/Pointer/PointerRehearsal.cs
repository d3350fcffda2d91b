namespace Wayhold.Engine.UI;

/// <summary>
/// A drag and a tap, played unseen on a layer above everything, so that the player's first press does not wait for
/// the runtime to prepare the pointer's code. Nothing hears them but the layer, which goes a few frames later.
/// </summary>
public static class PointerRehearsal
{
    // A finger of its own, so that the mouse stays over what it is over.
    private const int Finger = 1 << 30;

    // Enough for a paced drag and a tap. The player's own presses may crowd some steps out, so it is not waited for.
    private const int FramesToPlay = 12;

    // A drag as long as three taps may wander, and then a tap; each step with its distance from the middle.
    private static readonly (InputEventKind Kind, float Reach)[] Steps =
    [
        (InputEventKind.PointerDown, 0), (InputEventKind.PointerMove, 3), (InputEventKind.PointerUp, 3),
        (InputEventKind.PointerDown, 0), (InputEventKind.PointerUp, 0),
    ];

    public static async Task Play(CancellationToken cancellation)
    {
        var layer = new RectNode("PointerRehearsal").With(new Canvas { SortingOrder = int.MaxValue });
        layer.AddElement(new Pad()).Inset(0);

        // Before the pointer is let in, the layer brings a dispatcher of its own, which goes with it.
        if (!PointerDispatcher.AnyRuns)
            layer.Add(new PointerDispatcher());

        Scenes.Persistent.Add(layer);
        try
        {
            foreach (var (kind, reach) in Steps)
            {
                var position = Viewport.Bounds.Center + new Vector2(reach * PointerTrack.DragThreshold, 0);
                Host.Current.ScriptedInput.Send(new InputEvent(kind, position) { PointerId = Finger });
            }

            await Wait.Frames(FramesToPlay, cancellation);
        }
        finally
        {
            layer.Destroy();
        }
    }

    private sealed class Pad : PointerSurface,
        IHearsEnter, IHearsExit, IHearsPress, IHearsRelease, IHearsClick, IHearsDrag
    {
        public void OnPointerEnter(in PointerInfo pointer)
        {
        }

        public void OnPointerExit(in PointerInfo pointer)
        {
        }

        public void OnPointerDown(in PointerInfo pointer)
        {
        }

        public void OnPointerUp(in PointerInfo pointer)
        {
        }

        public void OnPointerClick(in PointerInfo pointer)
        {
        }

        public void OnPointerDrag(in PointerInfo pointer)
        {
        }
    }
}
