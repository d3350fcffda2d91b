using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>
/// The land on either side of the meadow, which only a window wider than the screen shows: more grass, and woods
/// that carry on those around the meadow. Nothing grows within reach of the ends of the levels' rivers and walls.
/// </summary>
public static class Outskirts
{
    private const float MeadowHalfWidth = 9;
    private const float Depth = 36;
    private const float Reach = 34;

    // The rows of the meadow's own sheet, so that the edges where the two meet have the same corners.
    private const int Rows = 20;

    // Where the trees begin: clear of the rivers and walls that run out of the field, except beyond the woods that
    // close the meadow in at its far and near ends, which they carry on.
    private const float OpenEdge = 11;
    private const float WoodedEdge = 8.3f;
    private const float Canopy = 0.9f;
    private const float FarWoods = 10.6f;
    private const float NearWoods = -11.6f;

    private const float TreeSpacing = 1.45f;

    // Each side's woods are cut into bands along Z, and the band's first few trees from the rest, so that a change on
    // the field redraws only the trees near it, and those that no screen-shaped window shows are never drawn in one.
    private const float FirstTrees = 3;
    private static readonly float[] Bands = [-18, -9, 0, 9, 18];

    private static readonly Mesh[] Grounds = [Ground(-1), Ground(1)];

    private static readonly Mesh[] WoodPieces =
    [
        .. from side in new[] { -1, 1 }
        from band in Enumerable.Range(0, Bands.Length - 1)
        from isFirst in new[] { true, false }
        select WoodPiece(side, Bands[band], Bands[band + 1], isFirst),
    ];

    /// <summary>How far from the middle, at a depth, the leaves of the woods beside the meadow begin.</summary>
    public static float WoodsEdgeAt(float z) => (z > FarWoods || z < NearWoods ? WoodedEdge : OpenEdge) - Canopy;

    public static void Add(Node meadow)
    {
        var outskirts = meadow.AddChild("Outskirts");
        foreach (var ground in Grounds)
            outskirts.AddChild("Grass").Add(new Model(ground, Material.Ground));
        foreach (var woods in WoodPieces)
            outskirts.AddChild("Woods").Add(new Model(woods));
    }

    private static Mesh Ground(int side) => Mesh.Build(mesh =>
    {
        var middle = side * (MeadowHalfWidth + Reach / 2);
        mesh.Sheet(Reach, Depth, Color.White, columns: 16, rows: Rows)
            .Painted(corner => MeadowGround.GrassAt(corner + Vector3.UnitX * middle))
            .At(middle, 0, 0);
    });

    private static Mesh WoodPiece(int side, float nearZ, float farZ, bool isFirst) => Mesh.Build(mesh =>
    {
        // Both pieces of a band draw the same numbers, so that together they are the band's one wood.
        var random = new RandomSource(23 + side * 7 + (int)nearZ);
        for (var z = nearZ + random.Range(0, 0.5f); z < farZ; z += TreeSpacing * 0.86f)
        {
            var edge = WoodsEdgeAt(z) + Canopy;
            for (var x = edge + random.Range(0, 0.6f); x < MeadowHalfWidth + Reach; x += TreeSpacing)
            {
                var place = new Vector3(side * (x + random.Range(0, 0.3f)), 0, z + random.Range(-0.35f, 0.35f));
                var isFringe = x < edge + 1.2f && random.Value() < 0.45f;
                var plant = isFringe ? AnyUndergrowth(random) : Woods.AnyTree(random);
                var (size, turn) = (random.Range(1, 1.35f), random.Range(0, 360f));
                if (!IsGlade(place) && x < edge + FirstTrees == isFirst)
                    mesh.Add(plant).Scaled(size).Turned(0, turn, 0).At(place);
            }
        }
    });

    /// <summary>Open patches here and there, so that the woods are not one even carpet.</summary>
    private static bool IsGlade(Vector3 place) =>
        MathF.Sin(place.X * 0.45f + 1.3f) * MathF.Cos(place.Z * 0.38f - 0.4f) > 0.62f;

    private static Mesh AnyUndergrowth(RandomSource random) => random.Value() < 0.7f ? Nature.Bush : Nature.Stones;
}
