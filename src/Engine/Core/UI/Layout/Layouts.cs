namespace Wayhold.Engine.UI;

/// <summary>Works out, before a frame is drawn, the layouts that have gone stale in it.</summary>
public static class Layouts
{
    private static readonly HostLocal<State> Local = new(() => new State());

    /// <summary>Lays out a node and everything below it at once, for code that cannot wait for it.</summary>
    public static void RebuildNow(RectNode node)
    {
        var state = Local.Value;
        var outer = state.Rebuilding;
        state.Rebuilding = node;
        try
        {
            Arrange(node, Axis.Horizontal);
            Arrange(node, Axis.Vertical);
        }
        finally
        {
            state.Rebuilding = outer;
        }

        MarkStale(node.Parent);
    }

    /// <summary>What a node asks for: the size it was given, or else its content's, unless overridden.</summary>
    public static SizeHint Measure(RectNode node, Axis axis)
    {
        var asked = node.Find<SizeFitter>()?.Fits(axis) == true ? 0 : node.AskedSize.Along(axis);
        var own = asked > 0 ? new SizeHint(asked, asked) : SourceOf(node)?.Measure(axis) ?? default;
        return node.Find<LayoutRequest>() is { IsEnabled: true } request ? request.Override(own, axis) : own;
    }

    /// <summary>Notes that the node's size, content or children have changed.</summary>
    public static void MarkStale(Node? node)
    {
        if (node is not RectNode { IsLive: true } root)
            return;

        while (root.Parent is RectNode parent && LayoutOf(parent) is not null)
            root = parent;

        if (LayoutOf(root) is null && root.Find<SizeFitter>() is null)
            return;

        var state = Local.Value;
        var isBeingRebuilt = state.Rebuilding is { } rebuilding && node.IsOrIsBelow(rebuilding);
        if (!isBeingRebuilt && !state.Stale.Contains(root))
            state.Stale.Add(root);
    }

    private static ChildLayout? LayoutOf(Node node) =>
        node.Find<ChildLayout>() is { IsEnabled: true } layout ? layout : null;

    private static ILayoutSource? SourceOf(Node node) => LayoutOf(node) ?? node.Find<ILayoutSource>();

    private static void Arrange(RectNode node, Axis axis)
    {
        if (node.Find<SizeFitter>()?.Fits(axis) == true)
            node.Resize(axis, Measure(node, axis).Preferred);

        LayoutOf(node)?.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { IsActive: true } child)
                Arrange(child, axis);
        }
    }

    private sealed class State
    {
        public State() => MainLoop.EveryFrame(FrameStage.Layout, RebuildStale);

        public List<RectNode> Stale { get; } = [];

        public RectNode? Rebuilding { get; set; }

        private void RebuildStale()
        {
            // What a rebuild makes stale in turn waits for the next frame, so two layouts cannot chase each other.
            for (var left = Stale.Count; left > 0; left--)
            {
                var root = Stale[0];
                Stale.RemoveAt(0);
                if (root.IsLive)
                    Log.Guard(RebuildNow, root);
            }
        }
    }
}
