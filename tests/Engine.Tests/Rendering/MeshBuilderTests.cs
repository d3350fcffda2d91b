/*
 * Builds meshes and checks their geometry from the triangles alone: closed, facing outwards, of
 * the right volume, placed in the right order and coloured as meant. Solids pairs each recipe with
 * its expected volume, and the theory goes through it by name. Adding an entry there is enough to
 * have a new solid tested.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Clay = Color.Rgb(0xC08050);
    /// <summary>
    /// An L of area 3, listed counter-clockwise, so a depth of 2 gives the volume 6. Its inward
    /// corner at (1, 1) would break a simple fan of triangles.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>A ring whose rim bends in and out forty times, so that many of its corners point inwards.</summary>
    private static readonly Vector2[] Frill = [.. Enumerable.Range(0, 4000).Select(index =>
    {
        // For a radius of 1 + 0.1 sin(40a) the area is π(1 + 0.1² / 2), the 1.005 π expected
        // below.
        var angle = 2 * MathF.PI * index / 4000;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (1 + 0.1f * MathF.Sin(40 * angle));
    })];

    private static readonly Dictionary<string, (Action<MeshBuilder> Compose, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, Clay), 6),
        ["bevelled box"] = (mesh => mesh.Box(2, 2, 2, Clay, bevel: 0.2f), 7.56f),
        ["mirrored box"] = (mesh => mesh.Box(1, 2, 3, Clay).Turned(20, 30, 40).Scaled(-1, 2, 1).At(5, 0, 0), 12),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, Clay, sides: 4), 4),
        ["cone"] = (mesh => mesh.Cone(1, 3, Clay, sides: 4), 2),
        ["sphere"] = (mesh => mesh.Sphere(1, Clay, sides: 64), 4.18f),
        ["rock"] = (mesh => mesh.Sphere(1, Clay, sides: 16).Roughened(0.01f), 3.93f),
        ["roof"] = (mesh => mesh.Roof(2, 1, 3, Clay), 3),
        ["pyramid"] = (mesh => mesh.Pyramid(2, 3, 2, Clay), 4),
        ["concave outline"] = (mesh => mesh.Extrude(Elbow, 2, Clay), 6),
        ["outline of many corners"] = (mesh => mesh.Extrude(Frill, 1, Clay), MathF.PI * 1.005f),
        ["outline the other way round"] = (mesh => mesh.Cutout([.. Enumerable.Reverse(Elbow)], 2, Clay), 6),
    };

    /// <summary>
    /// Passes only the names, which the test runner can list as separate cases; the recipes are
    /// looked up in the test.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Mesh.Build(Solids[name].Compose);
        var (volume, opening) = (0f, Vector3.Zero);

        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, index => mesh.Vertices[index]);
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The cross product points out of the face and is twice as long as the triangle's area
            // is large.
            var area = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the triangle. Over
            // a closed mesh the sum is the enclosed volume, wherever the origin lies, and it turns
            // negative if the faces look inwards.
            volume += Vector3.Dot(a, area) / 6;
            opening += area;

            Assert.All(corners, corner => Assert.Equal(1, corner.Normal.Length(), 0.001f));
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) > 0));
        }

        // The area vectors of a closed surface cancel out; a missing triangle would leave its own
        // vector over.
        Assert.Equal(0, opening.Length(), 0.001f);
        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void Placing_steps_apply_in_the_order_written_and_a_cutout_stands_upright()
    {
        // The first step moves x to 1..3, the turn carries that to z = -3..-1 and the depth to x =
        // -0.5..0.5, and the last lifts y to 5..7. In another order the turn would swing the arm
        // elsewhere.
        var arm = Mesh.Build(mesh => mesh.Cutout(Elbow, 1, Clay).At(1, 0, 0).Turned(0, 90, 0).At(0, 5, 0));

        Assert.Equal(0, Vector3.Distance(new Vector3(-0.5f, 5, -3), arm.Min), 0.001f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, 7, -1), arm.Max), 0.001f);
    }

    [Fact]
    public void The_material_colours_a_whole_mesh_unless_some_part_of_it_is_an_accent()
    {
        var wall = Mesh.Build(mesh => mesh.Box(1, 1, 1, Clay));
        var house = Mesh.Build(mesh =>
        {
            mesh.Add(wall);
            mesh.Roof(1, 1, 1, Color.White).At(0, 1, 0).Accent();
        });

        Assert.All(wall.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Accent));
        // The wall was built with an accent of 1 throughout, yet inside the house its vertices
        // must become 0, since the roof is now the marked part.
        Assert.All(house.Vertices.ToArray(), vertex => Assert.Equal(vertex.Color == Clay ? 0 : 1, vertex.Accent));
    }
}
