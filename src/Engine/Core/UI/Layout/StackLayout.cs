/*
 * Measures its members through Layouts, then sums their hints along the stack's direction or takes
 * the largest across it. Arrange runs once per axis: along the direction LineUp divides the room,
 * while across it each member is sized and aligned on its own.
 */
namespace Wayhold.Engine.UI;

/// <summary>Lines its node's children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout(Axis direction) : ChildLayout
{
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Every child takes the stack's whole breadth.</summary>
    public bool FillsAcross { get; set => SetForLayout(ref field, value); }

    public override SizeHint Measure(Axis axis)
    {
        var content = Combine(HintsOf(Members(), axis), axis);
        var padding = Padding.Total.Along(axis);
        // The members' flexible shares stop here, so the stack itself claims no leftover room
        // unless a LayoutRequest gives it a share.
        return new SizeHint(content.Min + padding, content.Preferred + padding);
    }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var hints = HintsOf(members, axis);
        var room = RoomOn(axis);
        if (axis == direction)
        {
            LineUp(members, hints, room);
            return;
        }

        foreach (var (member, hint) in members.Zip(hints))
        {
            // The minimum wins even over the room, so a member may stick out of a narrow stack.
            var size = Math.Max(hint.Min, FillsAcross || hint.Flexible > 0 ? room : Math.Min(room, hint.Preferred));
            member.Lay(axis, StartOf(size, axis), size);
        }
    }

    private static SizeHint[] HintsOf(RectNode[] members, Axis axis) =>
        Array.ConvertAll(members, member => Layouts.Measure(member, axis));

    private SizeHint Combine(SizeHint[] hints, Axis axis)
    {
        // Max throws on an empty array, and the gap count would be -1.
        if (hints.Length == 0)
            return default;

        if (axis != direction)
            return new SizeHint(hints.Max(hint => hint.Min), hints.Max(hint => hint.Preferred));

        var gaps = Spacing * (hints.Length - 1);
        return new SizeHint(
            hints.Sum(hint => hint.Min) + gaps,
            hints.Sum(hint => hint.Preferred) + gaps,
            hints.Sum(hint => hint.Flexible));
    }

    /// <summary>Everyone gets their least, then grows toward what they prefer; the flexible share the rest.</summary>
    private void LineUp(RectNode[] members, SizeHint[] hints, float room)
    {
        var total = Combine(hints, direction);
        var give = total.Preferred - total.Min;
        // With minimums of 20 and 20, preferences of 60 and 60, a spacing of 10 and 100 of room,
        // growth is (100 - 50) / 80 = 0.625 and each member gets 45. Below the minimum total it
        // stays 0 and the line overflows.
        var growth = give > 0 ? Math.Clamp((room - total.Min) / give, 0, 1) : 0;
        var spare = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) : 0;

        var start = StartOf(float.Lerp(total.Min, total.Preferred, growth) + spare, direction);
        foreach (var (member, hint) in members.Zip(hints))
        {
            var share = spare > 0 ? spare * hint.Flexible / total.Flexible : 0;
            var size = float.Lerp(hint.Min, hint.Preferred, growth) + share;
            member.Lay(direction, start, size);
            start += size + Spacing;
        }
    }
}
