using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A building at one of its levels: its mesh, and where the foot of its banner's pole stands.</summary>
internal sealed record BuildingShape(Mesh Mesh, Vector3 Banner)
{
    private static readonly float[] ScaleByLevel = [0.94f, 1, 1.04f, 1.1f];

    /// <summary>The shapes of levels 1 to 4. <paramref name="compose"/> returns the banner's place.</summary>
    public static BuildingShape[] Levels(Func<MeshBuilder, int, Vector3> compose) =>
        [.. ScaleByLevel.Select((scale, index) => Of(scale, mesh => compose(mesh, index + 1)))];

    public static BuildingShape Of(float scale, Func<MeshBuilder, Vector3> compose)
    {
        var banner = Vector3.Zero;
        var mesh = Masonry.OnPlinth(scale, builder => banner = compose(builder));
        return new BuildingShape(mesh, Masonry.PlaceOnPlinth(scale, banner));
    }
}
