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

    // A count that lands on another sign is moved on at most twice more, and then left.
    private const int Tries = 3;

    private static readonly HostLocal<Crowd> Shown = new(() => new Crowd());

    private readonly float _reach = reach;
    private EntityView? _view;

    // Where the count is in its crowd's list of counts whose troops are known, or -1 while they are not.
    private int _place = -1;

    // Its rise off a sign and off the counts that it meets, in the offset's world units.
    private float _aside, _lift;

    // Whether the count is among those that the crowd places on the screen in this frame.
    private bool _isMet;

    protected override void OnWake() => _view = Node.FindAbove<EntityView>();

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    /// <summary>Once the views have moved to where the troops now stand. Whether the count was moved.</summary>
    private bool Clear(Camera camera, Signs signs)
    {
        CountLooks.Add();
        (_aside, _lift) = (0, 0);
        Place();
        if (!plate.IsRunning || !signs.AnyNear(plate))
            return false;

        // Off the screen there is nothing to read.
        var rect = plate.ScreenRect(camera);
        if (!Viewport.Bounds.Overlaps(rect))
            return false;

        var shift = 0f;
        for (var tries = 0; tries < Tries; tries++)
        {
            var moved = signs.Clear(rect with { Y = rect.Y + shift });
            if (moved == 0)
                break;

            shift += moved;
        }

        _aside = ToOffset(shift, rect);
        Place();
        return shift != 0;
    }

    private Rect? ShownAt(Camera camera)
    {
        CountLooks.Add();
        return plate.IsRunning ? plate.ScreenRect(camera) : null;
    }

    private void Place()
    {
        CountLooks.Add();
        plate.Offset = number.Offset = new Vector2(0, _aside + _lift);
    }

    /// <summary>A rise on the screen, in pixels, as the count's offset.</summary>
    private float ToOffset(float pixels, Rect rect)
    {
        // The offset is in world units, which the parent's scale stretches.
        var pixelsPerUnit = rect.Height / MathF.Max(plate.WorldExtent.Y, 0.001f);
        var scale = MathF.Max(plate.Node.Parent!.WorldScale.Y, 0.001f);
        return pixels / pixelsPerUnit / scale;
    }

    /// <summary>A count, the entity of its troops, how far from them it may stand, and whether it was moved.</summary>
    private record struct Standing(Entity Troops, CountClearance Count, float Reach, bool IsMoved);
}
