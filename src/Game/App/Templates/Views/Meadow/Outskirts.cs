using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>
/// The land around the meadow that only a window of another shape than the screen's shows: more grass, and woods
/// that carry on those around the meadow, beside it for a wider window, before and beyond it for a taller one. Nothing
/// grows within reach of the ends of the levels' rivers and walls.
/// </summary>
/// <remarks>
/// So many trees take a while to put together, so that is done once, on a worker, when the first field is built; a
/// field built before it is done is planted when it is. A headless run waits for it, and so always plants at once.
/// </remarks>
public sealed class Outskirts : NodeComponent
{
    // The meadow's own sheet of grass, whose corners the outskirts' sheets meet with corners of their own.
    private const float MeadowHalfWidth = 9;
    private const float MeadowHalfDepth = 18;
    private const float RowDepth = 1.8f;
    private const float ColumnWidth = 1.5f;

    private const float Reach = 34;
    private const float EndRows = 7;
    private const float FarEnd = MeadowHalfDepth + EndRows * RowDepth;
    private const float NearEnd = -FarEnd;

    // Where the trees begin: clear of the rivers and walls that run out of the field, except beyond the woods that
    // close the meadow in at its far and near ends, which they carry on.
    private const float OpenEdge = 11;
    private const float WoodedEdge = 8.3f;
    private const float Canopy = 0.9f;
    private const float FarWoods = 10.6f;
    private const float NearWoods = -11.6f;

    // Beyond the meadow's far and near woods, where only a window taller than the screen looks.
    private const float EndStrip = 16.4f;

    private const float TreeSpacing = 1.45f;
    private const float RowSpacing = TreeSpacing * 0.86f;

    // Each side's woods are cut into bands along Z, and the band's first few trees from the rest, so that a change on
    // the field redraws only the trees near it, and those that no screen-shaped window shows are never drawn in one.
    private const float FirstTrees = 3;
    private static readonly float[] Bands = [NearEnd, -MeadowHalfDepth, -9, 0, 9, MeadowHalfDepth, FarEnd];

    private static readonly Lazy<Task<(Mesh[] Grounds, Mesh[] Woods)>> Pieces = new(() => Task.Run(Grow));

    private bool _isPlanted;

    /// <summary>Where the leaves of the woods beside the meadow begin.</summary>
    public static readonly WoodsEdge Edge = new(OpenEdge - Canopy, WoodedEdge - Canopy, FarWoods, NearWoods);

    public static void Add(Node meadow) => meadow.AddChild("Outskirts").Add(new Outskirts());

    protected override void OnWake() => _ = Pieces.Value;

    protected override void OnUpdate()
    {
        if (Host.Current.Setup.WaitsForWorkers)
            Task.WaitAny(Pieces.Value);
        if (_isPlanted || !Pieces.Value.IsCompleted)
            return;

        (_isPlanted, IsEnabled) = (true, false);
        var (grounds, woods) = Pieces.Value.Result;
        foreach (var ground in grounds)
            Node.AddChild("Grass").Add(new Model(ground, Material.Ground));
        foreach (var wood in woods)
            Node.AddChild("Woods").Add(new Model(wood));
    }

    private static (Mesh[] Grounds, Mesh[] Woods) Grow() => (
        [SideGround(-1), SideGround(1), EndGround(1), EndGround(-1)],
        [
            .. from side in new[] { -1, 1 }
            from band in Enumerable.Range(0, Bands.Length - 1)
            from isFirst in new[] { true, false }
            select SideWoods(side, Bands[band], Bands[band + 1], isFirst),
            EndWoods(1),
            EndWoods(-1),
        ]);

    private static Mesh SideGround(int side) => side < 0
        ? Grass(-MeadowHalfWidth - Reach, -MeadowHalfWidth, NearEnd, FarEnd)
        : Grass(MeadowHalfWidth, MeadowHalfWidth + Reach, NearEnd, FarEnd);

    /// <param name="end">1 for the far end, -1 for the near.</param>
    private static Mesh EndGround(int end) => end > 0
        ? Grass(-MeadowHalfWidth, MeadowHalfWidth, MeadowHalfDepth, FarEnd)
        : Grass(-MeadowHalfWidth, MeadowHalfWidth, NearEnd, -MeadowHalfDepth);

    private static Mesh Grass(float left, float right, float near, float far) => Mesh.Build(mesh =>
    {
        var middle = new Vector3(left + right, 0, near + far) / 2;
        var (width, depth) = (right - left, far - near);
        mesh.Sheet(width, depth, Color.White, (int)MathF.Round(width / ColumnWidth), (int)MathF.Round(depth / RowDepth))
            .Painted(corner => MeadowGround.GrassAt(corner + middle))
            .At(middle);
    });

    private static Mesh SideWoods(int side, float nearZ, float farZ, bool isFirst) => Mesh.Build(mesh =>
    {
        // Both pieces of a band draw the same numbers, so that together they are the band's one wood.
        var random = new RandomSource(23 + side * 7 + (int)nearZ);
        for (var z = nearZ + random.Range(0, 0.5f); z < farZ; z += RowSpacing)
        {
            var edge = Edge.At(z) + Canopy;
            for (var x = edge + random.Range(0, 0.6f); x < MeadowHalfWidth + Reach; x += TreeSpacing)
            {
                var place = new Vector3(side * (x + random.Range(0, 0.3f)), 0, z + random.Range(-0.35f, 0.35f));
                Plant(mesh, place, isFringe: x < edge + 1.2f, random, isShown: x < edge + FirstTrees == isFirst);
            }
        }
    });

    private static Mesh EndWoods(int end) => Mesh.Build(mesh =>
    {
        var random = new RandomSource(end > 0 ? 41 : 43);
        var (from, to) = end > 0 ? (EndStrip, FarEnd) : (NearEnd, -EndStrip);
        for (var z = from; z < to; z += RowSpacing)
        {
            for (var x = -MeadowHalfWidth + random.Range(0, 0.6f); x < MeadowHalfWidth; x += TreeSpacing)
            {
                var place = new Vector3(x + random.Range(0, 0.3f), 0, z + random.Range(0, 0.35f));
                Plant(mesh, place, isFringe: false, random, isShown: true);
            }
        }
    });

    /// <summary>A tree, or by the edge of the woods perhaps a bush or some stones, unless a glade is there.</summary>
    private static void Plant(MeshBuilder mesh, Vector3 place, bool isFringe, RandomSource random, bool isShown)
    {
        var plant = isFringe && random.Value() < 0.45f ? AnyUndergrowth(random) : Woods.AnyTree(random);
        var (size, turn) = (random.Range(1, 1.35f), random.Range(0, 360f));
        if (isShown && !IsGlade(place))
            mesh.Add(plant).Scaled(size).Turned(0, turn, 0).At(place);
    }

    /// <summary>Open patches here and there, so that the woods are not one even carpet.</summary>
    private static bool IsGlade(Vector3 place) =>
        MathF.Sin(place.X * 0.45f + 1.3f) * MathF.Cos(place.Z * 0.38f - 0.4f) > 0.62f;

    private static Mesh AnyUndergrowth(RandomSource random) => random.Value() < 0.7f ? Nature.Bush : Nature.Stones;
}
