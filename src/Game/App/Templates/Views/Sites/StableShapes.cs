/*
 * Builds the stable's mesh for each of the four levels. BuildingShape.Levels runs Compose once a
 * level; Barn comes first, because the height it returns is where the banner or the bell tower
 * goes. A wing takes the place of the hay at level 2, a mirrored one follows at level 3 together
 * with the tower, and level 4 makes the tower taller and gilds it.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>A wide timber barn under a bent roof. It gains a wing on each side, and then a bell tower.</summary>
internal static class StableShapes
{
    private const float Depth = 1.05f;

    public static BuildingShape[] Levels { get; } = BuildingShape.Levels(Compose);

    private static Vector3 Compose(MeshBuilder mesh, int level)
    {
        var ridge = Barn(mesh, wall: 0.5f + 0.1f * level, isGilded: level == 4);
        if (level >= 2)
            Wing(mesh, side: 1);
        else
            Hay(mesh, new Vector3(0.72f, 0, -0.25f));

        if (level >= 3)
            Wing(mesh, side: -1);

        if (level < 3)
            return new Vector3(0, ridge, 0.3f);

        var loft = level == 4 ? 0.55f : 0.28f;
        // The tower starts 0.1 below the returned height and is 0.1 taller to make up for it, so
        // no gap shows over the sloping roof and its top still meets the cap at ridge + loft.
        mesh.Block(0.38f, loft + 0.1f, 0.38f, Palette.Cream).At(0, ridge - 0.1f, 0.12f);
        mesh.Arch(0.16f, loft - 0.1f, Palette.Ink).At(0, ridge + 0.04f, -0.08f);
        var cap = mesh.Pyramid(0.56f, 0.3f, 0.56f, level == 4 ? Palette.Gold : FieldColors.SideDark)
            .At(0, ridge + loft, 0.12f);
        if (level < 4)
            cap.Accent();

        return new Vector3(0, ridge + loft + 0.1f, 0.12f);
    }

    /// <summary>
    /// Returns a height 0.03 below the roof's peak, so that what is put there sinks in a little: a
    /// wall of 0.6 has its ridge at 1.2, its peak at 1.31 and returns 1.28.
    /// </summary>
    private static float Barn(MeshBuilder mesh, float wall, bool isGilded)
    {
        const float front = -Depth / 2;
        var (knee, ridge) = (wall + 0.38f, wall + 0.6f);
        Vector2[] gable =
        [
            new(-0.52f, 0), new(0.52f, 0), new(0.52f, wall), new(0.34f, knee), new(0, ridge), new(-0.34f, knee),
            new(-0.52f, wall),
        ];
        mesh.Cutout(gable, Depth, FieldColors.Plank);

        Vector2[] roof =
        [
            new(-0.56f, wall - 0.1f), new(-0.33f, knee - 0.01f), new(0, ridge - 0.02f), new(0.33f, knee - 0.01f),
            new(0.56f, wall - 0.1f), new(0.66f, wall - 0.05f), new(0.4f, knee + 0.08f), new(0, ridge + 0.11f),
            new(-0.4f, knee + 0.08f), new(-0.66f, wall - 0.05f),
        ];
        mesh.Cutout(roof, Depth + 0.08f, FieldColors.Side).Accent();
        // The roof's outline again, as a thin slice 2% larger, makes the trim along the front
        // edge.
        mesh.Cutout(roof, 0.07f, isGilded ? Palette.Gold : Palette.Cream).Scaled(1.02f).At(0, 0, front - 0.05f);

        // Each layer of the door lies 0.01 farther forward than the one behind it, since flat
        // shapes in one plane would fight over which shows.
        mesh.Pane(0.62f, 0.56f, Palette.Cream).At(0, 0, front - 0.01f);
        mesh.Pane(0.5f, 0.5f, Palette.WoodDark).At(0, 0, front - 0.02f);
        // Each brace is lowered by half its length so that it turns about its own middle, then
        // raised to 0.25, the middle of the door. The two leans make a cross.
        foreach (var lean in new[] { -45, 45 })
            mesh.Pane(0.06f, 0.68f, Palette.Cream).At(0, -0.34f, 0).Turned(0, 0, lean).At(0, 0.25f, front - 0.03f);

        mesh.Arch(0.3f, 0.28f, Palette.WoodDark).At(0, wall + 0.05f, front - 0.01f);
        mesh.Arch(0.13f, 0.19f, FieldColors.Plank).At(0, wall + 0.05f, front - 0.02f);
        return ridge + 0.08f;
    }

    private static void Wing(MeshBuilder mesh, int side)
    {
        Place(mesh.Cutout([new(0.5f, 0), new(0.9f, 0), new(0.9f, 0.42f), new(0.5f, 0.6f)], 0.8f, FieldColors.Plank));
        Vector2[] roof = [new(0.5f, 0.6f), new(0.98f, 0.38f), new(0.98f, 0.47f), new(0.5f, 0.69f)];
        Place(mesh.Cutout(roof, 0.88f, FieldColors.SideDark).Accent());
        Place(mesh.Arch(0.22f, 0.34f, Palette.WoodDark).At(0.71f, 0, -0.41f));

        // The wing is drawn on the right, and a side of -1 mirrors it to the left. This has to
        // come after a part is placed, so that the door's offset of 0.71 is mirrored too.
        void Place(MeshPart part) => part.Scaled(side, 1, 1);
    }

    private static void Hay(MeshBuilder mesh, Vector3 foot) =>
        mesh.Dome(0.22f, Palette.GoldDark, 6).FadingTo(Palette.GoldLight).Faceted().Scaled(1, 1.6f, 1).At(foot);
}
