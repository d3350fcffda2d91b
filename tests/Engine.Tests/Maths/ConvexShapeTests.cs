/*
 * Tests the overlap of a convex polygon and a rectangle with shapes written as text, which the
 * test turns into corners. Sharing an edge or a corner does not count as overlap, and corners may
 * run either way round.
 */
namespace Wayhold.Engine.Tests;

public class ConvexShapeTests
{
    // The rectangle from (0, 0) to (10, 10) against each shape, its corners as "x y" in turn.
    public static TheoryData<string, string, bool> Shapes => new()
    {
        { "far to the right", "20 0, 30 0, 30 10", false },
        { "an edge shared", "10 0, 20 0, 20 10, 10 10", false },
        { "a corner touched", "10 10, 20 10, 20 20", false },
        { "a corner in", "8 8, 20 8, 20 20, 8 20", true },
        { "wholly inside", "2 2, 4 2, 4 4", true },
        { "round it", "-5 -5, 15 -5, 15 15, -5 15", true },
        { "across it, no corner in either", "-5 4, 15 4, 15 6, -5 6", true },
        { "a diamond whose box meets it, beside its corner", "12 8, 16 12, 12 16, 8 12", false },
        { "the same diamond, nearer", "10 6, 14 10, 10 14, 6 10", true },
        { "a triangle apart only along its last edge", "21 0, 21 21, 0 21", false },
        { "the same triangle, over its corner", "19 0, 19 19, 0 19", true },
        { "a sliver that leans by", "11 -5, 12 -5, 1 20, 0 20", true },
        { "turned the other way round", "8 20, 20 20, 20 8, 8 8", true },
        { "turned the other way, apart", "20 10, 30 10, 30 0, 20 0", false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_convex_shape_overlaps_a_rectangle_only_where_they_share_area(string what, string shape, bool overlaps)
    {
        // Whole numbers keep the culture's decimal sign from mattering to float.Parse.
        var corners = shape.Split(", ").Select(corner => corner.Split(' ').Select(float.Parse).ToArray())
            .Select(xy => new Vector2(xy[0], xy[1])).ToArray();

        Assert.True(ConvexShape.Overlaps(corners, new Rect(0, 0, 10, 10)) == overlaps, what);
    }
}
