using Wayhold.Engine.Entities;
using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// Lifts a troop count over a building's sign, or drops it under, whichever is nearer, so that both stay readable
/// while the troops walk past or up to the building.
/// </summary>
/// <param name="reach">How far, at most, the count's middle and edges stand from where its troops stand.</param>
internal sealed partial class CountClearance(FieldPlate plate, FieldLabel number, float reach) : NodeComponent
{
    /// <summary>In screen pixels.</summary>
    private const float Gap = 4;

    private static readonly HostLocal<Crowd> Shown = new(() => new Crowd());

    // The crowd reaches the count only through these, each reach counted.
    private readonly CountParts _parts = new(plate, number, reach);

    protected override void OnWake() => _parts.View = Node.FindAbove<EntityView>();

    protected override void OnEnable() => Shown.Value.Add(_parts);

    protected override void OnDisable() => Shown.Value.Remove(_parts);

    /// <summary>Once the views have moved to where the troops now stand. Whether the count was moved.</summary>
    private static bool Clear(CountParts count, Camera camera, Signs signs)
    {
        (count.Aside, count.Lift) = (0, 0);
        Place(count);
        var plate = count.Plate;
        if (!plate.IsRunning || !signs.AnyNear(plate))
            return false;

        // Off the screen there is nothing to read.
        var rect = plate.ScreenRect(camera);
        if (!Viewport.Bounds.Overlaps(rect))
            return false;

        var shift = signs.Clear(rect);
        count.Aside = ToOffset(plate, shift, rect);
        Place(count);
        return shift != 0;
    }

    private static Rect? ShownAt(CountParts count, Camera camera) =>
        count.Plate is { IsRunning: true } plate ? plate.ScreenRect(camera) : null;

    private static void Place(CountParts count) =>
        count.Plate.Offset = count.Number.Offset = new Vector2(0, count.Aside + count.Lift);

    /// <summary>A rise on the screen, in pixels, as the count's offset.</summary>
    private static float ToOffset(FieldPlate plate, float pixels, Rect rect)
    {
        // The offset is in world units, which the parent's scale stretches.
        var pixelsPerUnit = rect.Height / MathF.Max(plate.WorldExtent.Y, 0.001f);
        var scale = MathF.Max(plate.Node.Parent!.WorldScale.Y, 0.001f);
        return pixels / pixelsPerUnit / scale;
    }

    /// <summary>A count, the entity of its troops, how far from them it may stand, and whether it was moved.</summary>
    private record struct Standing(Entity Troops, CountParts Count, float Reach, bool IsMoved);
}
