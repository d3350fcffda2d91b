/*
 * Composes rocks, groves and water for the scale at which a level uses them. FittedMesh runs a
 * composer when a scale is first asked for and keeps the mesh, so the result must depend on the
 * scale alone: seeds are fixed or come from the size. FittedSceneryView undoes the level's
 * stretch, so the sizes here are final ones.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>Rocks, trees and water, each filling the ground that it blocks.</summary>
/// <remarks>
/// However large a level makes them, each is built of a bounded number of parts: past a size, the parts grow instead.
/// </remarks>
internal static class ObstacleShapes
{
    private const int MostBoulders = 24;
    private const int MostTrees = 48;
    private const int MostRipples = 60;
    private const int MostShorePointsPerSide = 40;

    public static readonly FittedMesh Rock = new((mesh, scale) =>
    {
        // Matches the pillar that blocks the ground: 0.6, widened by the larger scale.
        var radius = 0.6f * MathF.Max(scale.X, scale.Z);
        // Height follows the root of the width, so a rock four times as wide is only twice as
        // tall.
        var height = 0.9f * MathF.Sqrt(scale.Y * radius / 0.6f);
        mesh.Boulder(radius * 0.85f, height, seed: 1).At(0, 0, radius * 0.1f);

        // Scale 1 gives 3 boulders around the middle one.
        var count = (int)MathF.Min(2 + radius * 2.5f, MostBoulders);
        for (var index = 0; index < count; index++)
        {
            var size = index % 2 == 0 ? 0.44f : 0.32f;
            mesh.Boulder(radius * size, height * size, seed: index + 2)
                .At(ViewParts.Around(radius * 0.72f, 40 + 360f * index / count));
        }
    });

    public static readonly FittedMesh Tree = Trees(Nature.Pine, mixedWith: Nature.Oak);
    public static readonly FittedMesh Oak = Trees(Nature.Oak, mixedWith: Nature.Maple);
    public static readonly FittedMesh Maple = Trees(Nature.Maple, mixedWith: Nature.Oak);

    /// <summary>Bank, shallows and deep lie one above the other, so that waters which overlap run together.</summary>
    public static readonly FittedMesh Water = new((mesh, scale) =>
    {
        // The water's box is 2 by 2 unscaled, so the scale is itself half the size.
        var half = new Vector2(scale.X, scale.Z);
        mesh.Extrude(Shore(half, 0.16f), 0, Palette.Sand).At(0, 0.012f, 0);
        mesh.Extrude(Shore(half, 0), 0, FieldColors.Shallows).At(0, 0.018f, 0);
        // The inset is at most half of half.Y, so a narrow river keeps some deep water.
        mesh.Extrude(Shore(half, -MathF.Min(0.18f, half.Y / 2)), 0, FieldColors.Water).At(0, 0.024f, 0);

        var random = new RandomSource((int)(half.X * 31 + half.Y * 17));
        var open = Vector2.Max(half - new Vector2(0.5f, 0.35f), Vector2.Zero);
        // Adding 1 after the cap gives even the smallest water one ripple, and the largest 60.
        var count = (int)MathF.Min(half.X * half.Y * 3, MostRipples - 1) + 1;
        for (var index = 0; index < count; index++)
        {
            var place = new Vector3(open.X * (2 * (index + 0.5f) / count - 1), 0.03f, random.Range(-open.Y, open.Y));
            if (index % 4 == 3)
                mesh.Disc(0.15f, Palette.Green, 7).At(place);
            else
                mesh.Disc(1, Color.White.Darker(0.03f), 6).Scaled(random.Range(0.14f, 0.28f), 1, 0.035f).At(place);
        }
    });

    /// <summary>One tree, or a grove where the level has made it much wider.</summary>
    private static FittedMesh Trees(Mesh species, Mesh mixedWith) => new((mesh, scale) =>
    {
        var width = MathF.Max(scale.X, scale.Z);
        // Width 1.5 gives one tree and width 2 gives 3. Width 12 wants 87 but gets 48, each 1.35
        // times larger to fill the ground.
        var wanted = width < 1.6f ? 1 : MathF.Ceiling(width * width * 0.6f);
        var count = (int)MathF.Min(wanted, MostTrees);
        var growth = MathF.Sqrt(wanted / count);
        foreach (var (index, place) in Nature.Scatter(count).Index())
        {
            // A lone tree takes the level's height; in a grove scale.Y is ignored.
            var size = count == 1 ? width : (0.8f + 0.1f * (index % 3)) * growth;
            mesh.Add(index % 3 == 1 ? mixedWith : species)
                .Scaled(size, count == 1 ? scale.Y : size, size)
                .Turned(0, index * 50, 0)
                .At(place * 0.36f * width);
        }
    });

    /// <summary>A rectangle with round corners and a gentle waver, grown by a margin.</summary>
    private static Vector2[] Shore(Vector2 half, float margin)
    {
        // The corner never exceeds either half, so the core can't turn negative. A half of 3 by
        // 0.4 gives a core of 2.6 by 0, with round ends.
        var corner = MathF.Min(0.55f, MathF.Min(half.X, half.Y));
        var core = half - new Vector2(corner);
        var points = new List<Vector2>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (from, to) = (core * Quadrant(quarter), core * Quadrant(quarter + 1));
            for (var step = 0; step <= 4; step++)
                Add(from, quarter + step / 4f);

            // Starts at 1 and stops short of the end because the arcs add both end points. Where
            // the centres coincide, steps is 0 and nothing is added.
            var steps = (int)MathF.Min(Vector2.Distance(from, to) / 0.45f, MostShorePointsPerSide);
            for (var step = 1; step < steps; step++)
                Add(Vector2.Lerp(from, to, (float)step / steps), quarter + 1);
        }

        // Where the core has no width or depth, neighbouring arcs end and start on the same point,
        // which must not appear twice.
        return [.. points.Distinct()];

        static Vector2 Quadrant(int quarter) => new(quarter % 4 is 0 or 3 ? 1 : -1, quarter % 4 < 2 ? 1 : -1);

        void Add(Vector2 centre, float quarters)
        {
            var outward = new Vector2(float.CosPi(quarters / 2), float.SinPi(quarters / 2));
            // The waver is taken from the rim before the margin, so bank, shallows and deep waver
            // together.
            var rim = centre + outward * corner;
            var waver = 0.1f * corner * MathF.Sin(rim.X * 2.7f + rim.Y * 2.1f);
            // The floor keeps a deep inset from turning the outline inside out: corner 0.1 with
            // margin -0.18 would fall below zero.
            points.Add(centre + outward * MathF.Max(corner + margin + waver, 0.02f));
        }
    }
}
