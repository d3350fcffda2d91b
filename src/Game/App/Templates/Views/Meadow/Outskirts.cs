using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>
/// The land on either side of the meadow, which only a window wider than the screen shows: more grass, and woods
/// that carry on those around the meadow. Nothing grows within reach of the ends of the levels' rivers and walls.
/// </summary>
internal static class Outskirts
{
    private const float MeadowHalfWidth = 9;
    private const float Depth = 36;
    private const float Reach = 34;

    // The rows of the meadow's own sheet, so that the edges where the two meet have the same corners.
    private const int Rows = 20;

    // Where the woods begin: clear of every river and wall that runs out of the field, except beyond the woods that
    // close the meadow in at its far and near ends, which they carry on.
    private const float OpenEdge = 10.2f;
    private const float WoodedEdge = 7.4f;
    private const float FarWoods = 10.6f;
    private const float NearWoods = -11.6f;

    private const float TreeSpacing = 1.45f;

    // The woods on each side are cut into bands along Z, so that a change near one redraws the trees of one band.
    private static readonly float[] Bands = [-18, -9, 0, 9, 18];

    private static readonly Mesh[] Grounds = [Ground(-1), Ground(1)];

    private static readonly Mesh[] WoodBands =
    [
        .. from side in new[] { -1, 1 }
        from band in Enumerable.Range(0, Bands.Length - 1)
        select WoodBand(side, Bands[band], Bands[band + 1]),
    ];

    public static void Add(Node meadow)
    {
        var outskirts = meadow.AddChild("Outskirts");
        foreach (var ground in Grounds)
            outskirts.AddChild("Grass").Add(new Model(ground, Material.Ground));
        foreach (var woods in WoodBands)
            outskirts.AddChild("Woods").Add(new Model(woods));
    }

    private static Mesh Ground(int side) => Mesh.Build(mesh =>
    {
        var middle = side * (MeadowHalfWidth + Reach / 2);
        mesh.Sheet(Reach, Depth, Color.White, columns: 16, rows: Rows)
            .Painted(corner => MeadowGround.GrassAt(corner + Vector3.UnitX * middle))
            .At(middle, 0, 0);
    });

    private static Mesh WoodBand(int side, float nearZ, float farZ) => Mesh.Build(mesh =>
    {
        var random = new RandomSource(23 + side * 7 + (int)nearZ);
        for (var z = nearZ + random.Range(0, 0.5f); z < farZ; z += TreeSpacing * 0.86f)
        {
            var edge = z > FarWoods || z < NearWoods ? WoodedEdge : OpenEdge;
            for (var x = edge + random.Range(0, 0.6f); x < MeadowHalfWidth + Reach; x += TreeSpacing)
            {
                var place = new Vector3(side * (x + random.Range(-0.3f, 0.3f)), 0, z + random.Range(-0.35f, 0.35f));
                if (IsGlade(place))
                    continue;

                var isFringe = x < edge + 1.2f && random.Value() < 0.45f;
                mesh.Add(isFringe ? AnyUndergrowth(random) : Woods.AnyTree(random))
                    .Scaled(random.Range(1, 1.35f))
                    .Turned(0, random.Range(0, 360f), 0)
                    .At(place);
            }
        }
    });

    /// <summary>Open patches here and there, so that the woods are not one even carpet.</summary>
    private static bool IsGlade(Vector3 place) =>
        MathF.Sin(place.X * 0.45f + 1.3f) * MathF.Cos(place.Z * 0.38f - 0.4f) > 0.62f;

    private static Mesh AnyUndergrowth(RandomSource random) => random.Value() < 0.7f ? Nature.Bush : Nature.Stones;
}
