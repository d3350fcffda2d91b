/*
 * Builds the meadow's painted ground as one mesh, once. Tufts, flower beds and patches are
 * scattered from one seeded random source, and the sheet of grass is added last. GrassAt gives the
 * ground's colour from the place alone, so plants and patches are tinted to match what lies under
 * them, and Outskirts carries the same grass on past the sheet.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The grass: a sunlit clearing that darkens towards the woods, with tufts and flowers painted on.</summary>
internal static class MeadowGround
{
    // All that is painted on stays below water and ways. From the camera's one place it looks upright.
    private const float PatchHeight = 0.003f;
    private const float PlantHeight = 0.006f;

    /// <summary>
    /// X runs from -7.5 to 7.5 and Z from -14 to 16, inside the sheet. Keep this above Mesh: static
    /// initialisers run in textual order, and building the mesh reads it.
    /// </summary>
    private static readonly Rect Seen = new(-7.5f, -14, 15, 30);

    public static Mesh Mesh { get; } = Mesh.Build(mesh =>
    {
        // All plants share this sequence, so one more or one fewer draw moves whatever is drawn
        // after it.
        var random = new RandomSource(11);
        for (var tuft = 0; tuft < 110; tuft++)
            Tuft(mesh, Anywhere(random), random.Range(0.8f, 1.25f));

        for (var bed = 0; bed < 26; bed++)
            Flowers(mesh, Anywhere(random), bed % 3 == 0 ? Palette.GoldLight : Color.White, random);

        for (var patch = 0; patch < 30; patch++)
            Patch(mesh, Anywhere(random), patch, random);

        // Cells of 1.5 by 1.8 match the column width and row depth in Outskirts. Change both
        // together, or the corners along the seam no longer meet.
        mesh.Sheet(18, 36, Color.White, columns: 12, rows: 20).Painted(GrassAt);
    });

    public static Color GrassAt(Vector3 place)
    {
        // The clearing is centred on Z 0.5 and reaches 3.2 to each side and 6.5 to each end. From
        // there it darkens over 4.6: at X 5.5, Z 0.5, outward is 2.3, so the colour is halfway to
        // dark.
        var fromMiddle = Vector2.Abs(new Vector2(place.X, place.Z - 0.5f));
        var outward = Vector2.Max(fromMiddle - new Vector2(3.2f, 6.5f), Vector2.Zero);
        var drift = 1 + 2 * MathF.Sin(place.Z * 0.5f);
        var sunlight = 0.5f + 0.5f * MathF.Sin(place.X * 0.7f + drift) * MathF.Cos(place.Z * 0.42f);
        var open = Color.Lerp(FieldColors.Grass, FieldColors.GrassLight, sunlight);
        return Color.Lerp(open, FieldColors.GrassDark, Math.Clamp(outward.Length() / 4.6f, 0, 1));
    }

    private static Vector3 Anywhere(RandomSource random) =>
        new(Seen.X + random.Range(0, Seen.Width), PlantHeight, Seen.Y + random.Range(0, Seen.Height));

    private static void Tuft(MeshBuilder mesh, Vector3 place, float size)
    {
        foreach (var lean in new[] { -1, 0, 1 })
        {
            var foot = 0.06f * lean;
            Vector2[] blade = [new(foot - 0.04f, 0), new(foot + 0.04f, 0), new(0.16f * lean, lean == 0 ? 0.3f : 0.2f)];
            mesh.Extrude(blade, 0, Color.Lerp(GrassAt(place), Palette.GreenDark, 0.42f)).Scaled(size).At(place);
        }
    }

    private static void Flowers(MeshBuilder mesh, Vector3 middle, Color petals, RandomSource random)
    {
        foreach (var offset in Nature.Scatter(random.Range(1, 4)))
        {
            var place = middle + offset * 0.3f;
            // The heart lies at 0.009, above the petals at 0.006, so the two don't share a plane.
            mesh.Extrude(Blob(4, 0.035f, random), 0, Palette.GoldDark).At(place + Vector3.UnitY * PatchHeight);
            mesh.Extrude(Blob(6, 0.09f, random), 0, petals).At(place);
        }
    }

    private static void Patch(MeshBuilder mesh, Vector3 middle, int number, RandomSource random)
    {
        var tone = number % 2 == 0 ? Palette.GoldLight : Palette.GreenDark;
        // Corners are painted before the move, so the middle is added to find their place. Heights
        // rise from 0.0015 for patch 0 to 0.00295 for patch 29, which keeps overlapping patches
        // apart and below the plants.
        mesh.Extrude(Blob(11, random.Range(0.5f, 1.2f), random), 0, Color.White)
            .Painted(corner => Color.Lerp(GrassAt(middle + corner), tone, 0.11f))
            .At(middle with { Y = PatchHeight * (0.5f + number / 60f) });
    }

    private static Vector2[] Blob(int corners, float radius, RandomSource random) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => ViewParts.Around(radius * random.Range(0.86f, 1.08f), 360f * corner / corners))
            .Select(point => new Vector2(point.X * 1.1f, point.Z)),
    ];
}
