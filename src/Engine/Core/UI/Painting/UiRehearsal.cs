namespace Wayhold.Engine.UI;

/// <summary>
/// Hidden screens that are to be painted once, unseen, so that the painter has their pictures ready when they are
/// shown. They do not wake for it.
/// </summary>
public static class UiRehearsal
{
    private static readonly HostLocal<Queue<Node>> Waiting = new(() => []);

    // As things are while they pop up and fade in, and as they come to rest.
    private static readonly (float Zoom, float Opacity)[] Poses = [(0.4f, 0.5f), (0.9f, 0.5f), (1, 0.5f), (1, 1)];

    public static bool IsDue => Waiting.Value.Count > 0;

    public static void Add(Node screen) => Waiting.Value.Enqueue(screen);

    /// <summary>Paints the screen that has waited longest, all its parts in a heap.</summary>
    public static void Paint(IPainter painter)
    {
        var nodes = Waiting.Value.Dequeue().Subtree().OfType<RectNode>().ToList();
        foreach (var hidden in nodes.Where(node => !node.IsActive))
            Layouts.RebuildNow(hidden);

        foreach (var (zoom, opacity) in Poses)
        {
            var place = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Viewport.Bounds.Center);
            painter.Opacity = opacity;
            foreach (var graphic in nodes.SelectMany(node => node.Components.OfType<Graphic>()))
                Log.Guard(() => graphic.PaintAt(place, painter));
        }
    }
}
