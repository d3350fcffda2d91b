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

        var graphics = nodes.SelectMany(node => node.Components.OfType<Graphic>()).ToList();
        foreach (var (zoom, opacity) in Poses)
            graphics.ForEach(graphic => Paint(graphic, painter, zoom, opacity));

        var dials = graphics.OfType<Image>()
            .Where(each => each.Fill is ImageFill.Clockwise or ImageFill.CounterClockwise);
        if (dials.FirstOrDefault() is { } dial)
            Sweep(dial, painter);
    }

    // A painter cuts a narrow sector out in another way than a wide one.
    private static void Sweep(Image dial, IPainter painter)
    {
        var amount = dial.FillAmount;
        foreach (var share in (ReadOnlySpan<float>)[0.02f, 0.3f, 0.7f, 0.98f])
        {
            dial.FillAmount = share;
            Paint(dial, painter, zoom: 1, opacity: 1);
            Paint(dial, painter, zoom: 0.9f, opacity: 1);
        }

        dial.FillAmount = amount;
    }

    private static void Paint(Graphic graphic, IPainter painter, float zoom, float opacity)
    {
        var place = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Viewport.Bounds.Center);
        painter.Opacity = opacity;
        Log.Guard(() => graphic.PaintAt(place, painter));
    }
}
