/*
 * Makes the meshes of walls and gates in two ways. Wall and GatePosts are recipes run for a given
 * scale, in which scale.X is half the length, so merlons and posts keep their width at any length.
 * The two leaves are fixed meshes, which SceneryLooks stretches and hangs between the posts.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Walls and gates, whose length lies along X.</summary>
internal static class WallShapes
{
    /// <summary>
    /// Places the posts here and sizes the leaves in SceneryLooks, so the two still meet when it
    /// changes.
    /// </summary>
    public const float PostWidth = 0.42f;

    /// <summary>However long a level makes a wall; past that, they stand further apart.</summary>
    private const int MostMerlons = 64;

    public static readonly FittedMesh Wall = new((mesh, scale) =>
    {
        var (length, height, depth) = (2 * scale.X, 0.7f * scale.Y, 0.4f * scale.Z);
        mesh.Block(length, height, depth, Palette.StoneDark).FadingTo(Palette.Stone);
        mesh.Block(length + 0.02f, 0.2f, depth + 0.06f, FieldColors.Side).Accent().At(0, height * 0.45f, 0);
        mesh.Sheet(length, depth * 0.7f, FieldColors.Side).Accent().At(0, height + 0.01f, 0);

        // About one merlon for each half unit: a length of 2 gives 4, and the shortest wall still
        // gets one.
        var merlons = (int)Math.Clamp(MathF.Round(length / 0.5f), 1, MostMerlons);
        for (var index = 0; index < merlons; index++)
        {
            // Centres each merlon in its equal share of the length: 4 on a length of 2 stand at
            // -0.75, -0.25, 0.25 and 0.75.
            var x = length * ((index + 0.5f) / merlons - 0.5f);
            foreach (var z in new[] { 0.06f - depth / 2, depth / 2 - 0.06f })
                mesh.Block(0.28f, 0.17f, 0.13f, Color.White).At(x, height, z);
        }
    });

    public static readonly FittedMesh GatePosts = new((mesh, scale) =>
    {
        var (height, depth) = (1.2f * scale.Y, 0.4f * scale.Z + 0.14f);
        foreach (var x in new[] { PostWidth / 2 - scale.X, scale.X - PostWidth / 2 })
        {
            mesh.Block(PostWidth + 0.04f, height, depth, Palette.StoneDark).FadingTo(Color.White).At(x, 0, 0);
            mesh.Pyramid(PostWidth + 0.2f, 0.55f, depth + 0.14f, FieldColors.Side).Accent().At(x, height, 0);
        }
    });

    /// <summary>A left leaf one unit wide, hinged at the origin.</summary>
    public static readonly Mesh LeftLeaf = Mesh.Build(mesh =>
    {
        for (var plank = 0; plank < 3; plank++)
            mesh.Block(0.33f, 0.8f + 0.09f * plank, 0.12f, plank == 1 ? FieldColors.Plank : Palette.Wood)
                .At((plank + 0.5f) / 3, 0, 0);

        mesh.Block(0.98f, 0.16f, 0.17f, FieldColors.Side).Accent().At(0.5f, 0.36f, 0);
    });

    /// <summary>
    /// Mirrored, the leaf reaches from its hinge towards negative X. Static fields are set in the
    /// order they are written, so LeftLeaf must stay above this one.
    /// </summary>
    public static readonly Mesh RightLeaf = Mesh.Build(mesh => mesh.Add(LeftLeaf).Scaled(-1, 1, 1));
}
