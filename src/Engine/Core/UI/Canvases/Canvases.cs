namespace Wayhold.Engine.UI;

/// <summary>All the running canvases as one picture: paints it, and finds what lies at a point of it.</summary>
public static class Canvases
{
    private static readonly HostLocal<State> Local = new(() => new State());

    internal static List<Canvas> Running => Local.Value.Running;

    public static void Paint(IPainter painter)
    {
        foreach (var layer in LayersBackToFront())
            Paint(layer.Node, GroupEffect.At(layer.Node.Parent), painter);
    }

    /// <summary>The frontmost node that stops the pointer at a screen point.</summary>
    /// <remarks>
    /// A backdrop may carry on over the margins beside the frame, but nothing there takes the pointer.
    /// </remarks>
    public static RectNode? HitAt(Vector2 point)
    {
        if (!Viewport.Frame.Contains(point))
            return null;

        var layers = LayersBackToFront();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Hit(layers[i].Node, GroupEffect.At(layers[i].Node.Parent), point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a press in the middle of a node would land on it or on something of its own.</summary>
    public static bool CanReach(RectNode node) =>
        Viewport.Frame.Contains(node.ScreenRect.Center) && HitAt(node.ScreenRect.Center)?.IsOrIsBelow(node) == true;

    /// <summary>
    /// Whether something visible below a node lies at a point, in the node's own layer and not on a pointer target
    /// of its own, which would have caught the point first.
    /// </summary>
    internal static bool ShowsBelow(Node node, Vector2 point) => ShowsBelow(node, GroupEffect.At(node), point);

    private static List<Canvas> LayersBackToFront()
    {
        var layers = Local.Value.Layers;
        layers.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.IsLayer)
                continue;

            var place = layers.Count;
            while (place > 0 && layers[place - 1].SortingOrder > canvas.SortingOrder)
                place--;

            layers.Insert(place, canvas);
        }

        return layers;
    }

    private static bool SharesLayerWithParent(Node node) =>
        node.IsLive && node.Find<Canvas>() is null or { IsRunning: true, IsSortedApart: false };

    private static Clip? ClipOf(Node node) => node.Find<Clip>() is { IsRunning: true } clip ? clip : null;

    private static void Paint(Node node, GroupEffect above, IPainter painter)
    {
        var effect = above.Through(node);
        for (var i = 0; effect.Alpha > 0 && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Color.A: > 0 } graphic)
                continue;

            painter.Opacity = effect.Alpha;
            Log.Guard(static call => call.graphic.PaintOnScreen(call.painter), (graphic, painter));
        }

        var clip = ClipOf(node);
        if (clip is not null)
        {
            painter.Transform = clip.RectNode.ScreenMatrix;
            painter.PushClip(clip.RectNode.Rect, clip.CornerRadius);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (SharesLayerWithParent(node.Children[i]))
                Paint(node.Children[i], effect, painter);
        }

        if (clip is not null)
            painter.PopClip();
    }

    private static RectNode? Hit(Node node, GroupEffect above, Vector2 point)
    {
        if (ClipOf(node)?.RectNode.Covers(point) == false)
            return null;

        var effect = above.Through(node);
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (SharesLayerWithParent(node.Children[i]) && Hit(node.Children[i], effect, point) is { } hit)
                return hit;
        }

        for (var i = 0; effect.TakesPointer && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and UiComponent { IsRunning: true } owner
                && target.Catches(point))
                return owner.RectNode;
        }

        return null;
    }

    private static bool ShowsBelow(Node node, GroupEffect above, Vector2 point)
    {
        foreach (var child in node.Children)
        {
            var effect = above.Through(child);
            if (!SharesLayerWithParent(child) || effect is not { Alpha: > 0, TakesPointer: true }
                || ClipOf(child)?.RectNode.Covers(point) == false || CatchesForItself(child))
                continue;

            foreach (var component in child.Components)
            {
                if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic && graphic.RectNode.Covers(point))
                    return true;
            }

            if (ShowsBelow(child, effect, point))
                return true;
        }

        return false;
    }

    private static bool CatchesForItself(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is IPointerTarget and not Graphic { IsPointerTarget: false })
                return true;
        }

        return false;
    }

    private sealed class State
    {
        public List<Canvas> Running { get; } = [];

        public List<Canvas> Layers { get; } = [];
    }
}
