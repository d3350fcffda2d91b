using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Walls and gates, whose length lies along X.</summary>
internal static class WallShapes
{
    public const float PostWidth = 0.42f;

    public static readonly FittedMesh Wall = new((mesh, scale) =>
    {
        var (length, height, depth) = (2 * scale.X, 0.55f * scale.Y, 0.4f * scale.Z);
        mesh.Block(length, height - 0.13f, depth, Palette.StoneDark).FadingTo(Color.White);
        mesh.Block(length, 0.13f, depth + 0.08f, FieldColors.Side).Accent().At(0, height - 0.13f, 0);

        var merlons = Math.Max(1, (int)MathF.Round(length / 0.5f));
        for (var index = 0; index < merlons; index++)
            mesh.Block(0.25f, 0.17f, depth + 0.02f, Palette.Stone).At(length * ((index + 0.5f) / merlons - 0.5f), height, 0);
    });

    public static readonly FittedMesh GatePosts = new((mesh, scale) =>
    {
        var (height, depth) = (0.95f * scale.Y, 0.4f * scale.Z + 0.14f);
        foreach (var x in new[] { PostWidth / 2 - scale.X, scale.X - PostWidth / 2 })
        {
            mesh.Block(PostWidth + 0.04f, height, depth, Palette.StoneDark).FadingTo(Color.White).At(x, 0, 0);
            mesh.Pyramid(PostWidth + 0.2f, 0.42f, depth + 0.14f, FieldColors.Side).Accent().At(x, height, 0);
        }
    });

    /// <summary>A left leaf one unit wide, hinged at the origin.</summary>
    public static readonly Mesh LeftLeaf = Mesh.Build(mesh =>
    {
        for (var plank = 0; plank < 3; plank++)
            mesh.Block(0.33f, 0.62f + 0.08f * plank, 0.12f, plank == 1 ? FieldColors.Plank : Palette.Wood).At((plank + 0.5f) / 3, 0, 0);

        mesh.Block(0.98f, 0.16f, 0.17f, FieldColors.Side).Accent().At(0.5f, 0.26f, 0);
    });

    public static readonly Mesh RightLeaf = Mesh.Build(mesh => mesh.Add(LeftLeaf).Scaled(-1, 1, 1));
}
