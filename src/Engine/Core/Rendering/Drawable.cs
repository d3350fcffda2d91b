namespace Wayhold.Engine.Rendering;

/// <summary>A component that shows in the field for as long as it is enabled on an active node.</summary>
public abstract class Drawable : NodeComponent
{
    private static readonly HostLocal<Registry> Shown = new(() => new Registry());

    private int _slot;

    private protected Drawable()
    {
    }

    /// <summary>Everything there is to draw, in no particular order.</summary>
    public static IReadOnlyList<Drawable> All => Shown.Value.Drawables;

    /// <summary>Counts up as drawables appear. Of two that tie for a place, the later is drawn on top.</summary>
    public long Arrival { get; private set; }

    protected override void OnEnable()
    {
        var registry = Shown.Value;
        (_slot, Arrival) = (registry.Drawables.Count, registry.Arrivals++);
        registry.Drawables.Add(this);
    }

    protected override void OnDisable()
    {
        var drawables = Shown.Value.Drawables;
        var last = drawables[^1];
        drawables[_slot] = last;
        last._slot = _slot;
        drawables.RemoveAt(drawables.Count - 1);
    }

    private sealed class Registry
    {
        public List<Drawable> Drawables { get; } = [];

        public long Arrivals { get; set; }
    }
}
