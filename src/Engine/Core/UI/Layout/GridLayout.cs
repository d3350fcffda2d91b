/*
 * Counts cells and gaps in the same two helpers for measuring and for arranging, one axis per
 * call, so what the grid asks for agrees with how it places its members.
 */
namespace Wayhold.Engine.UI;

/// <summary>Puts its node's children into equal cells, row by row from the top left.</summary>
/// <param name="cellSize">With a width of 0, the columns share the node's width.</param>
public sealed class GridLayout(int columns, Vector2 cellSize) : ChildLayout
{
    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    public override SizeHint Measure(Axis axis)
    {
        var length = LengthOf(CellsOn(axis, Members().Length), cellSize.Along(axis), axis) + Padding.Total.Along(axis);
        return new SizeHint(length, length, cellSize.Along(axis) > 0 ? 0 : 1);
    }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var cells = CellsOn(axis, members.Length);
        // With 3 columns, 320 of room and a spacing of 10, the gaps take 20 and each cell gets
        // 100.
        var size = cellSize.Along(axis) > 0 ? cellSize.Along(axis) : (RoomOn(axis) - LengthOf(cells, 0, axis)) / cells;
        var start = StartOf(LengthOf(cells, size, axis), axis);
        foreach (var (index, member) in members.Index())
        {
            var place = axis == Axis.Horizontal ? index % columns : index / columns;
            member.Lay(axis, start + place * (size + Spacing.Along(axis)), size);
        }
    }

    /// <summary>
    /// Rows round up: 7 members in 3 columns give (7 + 2) / 3 = 3. Columns count in full even when
    /// members are fewer.
    /// </summary>
    private int CellsOn(Axis axis, int members) =>
        axis == Axis.Horizontal ? columns : (members + columns - 1) / columns;

    private float LengthOf(int cells, float size, Axis axis) =>
        cells * size + Math.Max(cells - 1, 0) * Spacing.Along(axis);
}
