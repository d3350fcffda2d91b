/*
 * Models the units out of simple solids and hands each out by its key. Every shape is built once,
 * when the class is initialised: UnitShape calls the compose method for each distinct pose, with a
 * stride while walking or a swing while striking, the other being 0. All units of a kind then
 * share those meshes. Parts in the side's colours are marked as accents, and small helpers build
 * what the kinds have in common.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The three kinds of unit: a helmet and shield, a pointed hood and bow, a horse and lance.</summary>
internal static class UnitShapes
{
    /// <summary>
    /// Must stay above the three shapes. Static fields are initialised in textual order, and the
    /// shapes' constructors compose poses that add this mesh, which would still be null if it came
    /// later.
    /// </summary>
    private static readonly Mesh Head = Mesh.Build(mesh =>
    {
        mesh.Lathe([new(0.18f, 0), new(0.2f, 0.24f)], Palette.Skin, 6);
        foreach (var x in new[] { -0.065f, 0.065f })
            mesh.Pane(0.05f, 0.08f, Palette.Ink).Turned(0, 180, 0).At(x, 0.07f, 0.18f);
    });

    private static readonly UnitShape Soldier = new(ComposeSoldier)
    {
        WalkSeconds = 0.56f,
        Height = 0.95f,
        Reach = 0.6f,
    };

    private static readonly UnitShape Archer = new(ComposeArcher)
    {
        WalkSeconds = 0.5f,
        Height = 1.15f,
        Reach = 0.45f,
        Missile = Mesh.Build(mesh =>
        {
            mesh.Block(0.05f, 0.5f, 0.05f, Palette.Ink).Turned(90, 0, 0);
            // The tip is moved 0.5 up the shaft first and turned afterwards, so it swings round
            // with the shaft and ends up 0.5 ahead along Z, the way the missile flies.
            mesh.Cone(0.1f, 0.18f, Color.White, 4).At(0, 0.5f, 0).Turned(90, 0, 0);
        }),
    };

    private static readonly UnitShape Rider = new(ComposeRider)
    {
        WalkSeconds = 0.44f,
        Height = 1.35f,
        Reach = 0.8f,
    };

    /// <summary>
    /// The shapes are shared, not made anew. Any unknown key, a misspelt one included, gives the
    /// soldier instead of an error.
    /// </summary>
    public static UnitShape Of(string key) => key switch
    {
        "Archer" => Archer,
        "Rider" => Rider,
        _ => Soldier,
    };

    private static void ComposeSoldier(MeshBuilder mesh, float stride, float swing)
    {
        Legs(mesh, stride);
        Trunk(mesh, width: 0.25f).At(0, 0.18f, 0);
        mesh.Add(Head).At(0, 0.5f, 0.02f);
        // The profile is listed from the bottom up and a little wider than the body, here 0.295
        // against a trunk of 0.25. Outline reverses it, which turns the shell inside out, and
        // closes the bottom with the first point moved to the axis: from (0, 0.96) down to (0.295,
        // 0.17), then (0, 0.17).
        Outline(mesh, new(0.295f, 0.17f), new(0.28f, 0.74f), new(0.19f, 0.91f), new(0, 0.96f));
        Helmet(mesh, 0.23f).At(0, 0.71f, -0.01f);
        mesh.Block(0.08f, 0.14f, 0.36f, FieldColors.Side).Accent().At(0, 0.83f, -0.04f);

        // Rim and boss are separate parts because only the boss is an accent. They meet at radius
        // 0.19 and height 0.04, and the shared local function keeps them joined.
        Shield(mesh.Lathe([new(0, -0.04f), new(0.29f, 0), new(0.19f, 0.04f)], Palette.Gold, 7));
        Shield(mesh.Lathe([new(0.19f, 0.04f), new(0, 0.08f)], FieldColors.Side, 7).Accent());

        Sword(mesh.Lathe([new(0.085f, 0.1f), new(0.085f, 0.5f), new(0, 0.66f)], Color.White, 4).Faceted());
        Sword(mesh.Block(0.26f, 0.07f, 0.12f, Palette.Gold).At(0, 0.04f, 0));

        void Shield(MeshPart part) => part.Turned(62, -38, 0).At(-0.26f, 0.42f, 0.16f);

        // Drawn back, at swing 1, the sword pitches to -44 degrees and moves up and back. Struck
        // home, at -1, it pitches to 88 and ends low and ahead. Blade and guard must both pass
        // through here to stay together.
        void Sword(MeshPart part) =>
            part.Turned(22 - 66 * swing + 10 * stride, 0, -20).At(0.3f, 0.38f + 0.08f * swing, 0.08f - 0.12f * swing);
    }

    private static void ComposeArcher(MeshBuilder mesh, float stride, float swing)
    {
        Legs(mesh, stride);
        Trunk(mesh, width: 0.21f).At(0, 0.18f, 0);
        mesh.Add(Head).At(0, 0.5f, 0.02f);
        mesh.Lathe([new(0.25f, 0), new(0.13f, 0.14f), new(0, 0.48f)], FieldColors.Side, 6)
            .Accent()
            .Turned(-8, 0, 0)
            .At(0, 0.71f, -0.01f);
        Outline(mesh, new(0.255f, 0.17f), new(0.29f, 0.7f), new(0.16f, 0.88f), new(0, 1.2f)).At(0, 0, -0.02f);
        mesh.Cone(0.06f, 0.36f, Palette.GoldLight, 3).Turned(-25, 0, -35).At(0.12f, 0.78f, -0.03f);
        mesh.Block(0.14f, 0.42f, 0.14f, Palette.WoodDark).Turned(-12, 0, 25).At(0.04f, 0.28f, -0.22f);

        // Held out to the side, so that its curve shows whichever way the archer faces.
        var (span, bend) = (0.46f - 0.04f * swing, 0.26f + 0.05f * swing);
        // At full draw the tips close in from 0.46 to 0.42 and the belly deepens from 0.26 to
        // 0.31. The string uses the same span, so it stays tied to the tips.
        Bow(mesh.Extrude(
            [new(-span, 0), new(-0.24f, bend * 0.8f), new(0, bend), new(0.24f, bend * 0.8f), new(span, 0),
                new(0.2f, bend * 0.8f - 0.1f), new(0, bend - 0.11f), new(-0.2f, bend * 0.8f - 0.1f)],
            0.06f, Palette.WoodDark));
        // Only a drawn bow pulls the string back, by 0.2 at swing 1 and 0.1 at 0.5. After the shot
        // the swing is negative and the string lies straight.
        var nock = -0.2f * MathF.Max(swing, 0);
        Vector2[] bowstring = [new(-span, 0.02f), new(0, nock + 0.02f), new(span, 0.02f), new(0, nock - 0.04f)];
        Bow(mesh.Extrude(bowstring, 0.01f, Palette.Cream));

        void Bow(MeshPart part) => part.Turned(0, 0, 90).Turned(5 * stride, 38, 0).At(0.22f, 0.54f, 0.2f);
    }

    private static void ComposeRider(MeshBuilder mesh, float stride, float swing)
    {
        // The sign of z sets the front pair against the rear pair, so the horse gallops: at stride
        // 1 the front legs turn by 42 degrees and the rear ones by -42.
        foreach (var (x, z) in new[] { (-0.13f, 0.26f), (0.13f, 0.26f), (-0.13f, -0.3f), (0.13f, -0.3f) })
            Leg(mesh, length: 0.34f, Palette.WoodDark, 42 * stride * MathF.Sign(z)).At(x, 0, z);

        mesh.Block(0.42f, 0.28f, 0.84f, Palette.Wood, taper: 0.88f).At(0, 0.28f, -0.02f);
        mesh.Block(0.54f, 0.33f, 0.46f, FieldColors.Side, taper: 0.85f).Accent().At(0, 0.25f, -0.08f);
        mesh.Block(0.27f, 0.46f, 0.28f, Palette.Wood, taper: 0.8f).Turned(28, 0, 0).At(0, 0.44f, 0.26f);
        mesh.Block(0.27f, 0.42f, 0.24f, Palette.Wood, taper: 0.72f)
            .FadingTo(Palette.Cream)
            .Turned(118, 0, 0)
            .At(0, 0.86f, 0.38f);
        foreach (var x in new[] { -0.1f, 0.1f })
            mesh.Lathe([new(0.07f, 0), new(0, 0.19f)], Palette.WoodDark, 3).At(x, 0.92f, 0.42f);

        mesh.Cutout([new(0, 0), new(0.26f, 0.3f), new(0.18f, 0.46f), new(-0.08f, 0.1f)], 0.09f, Palette.Ink)
            .Turned(0, -90, 0)
            .At(0, 0.55f, 0.18f);
        mesh.Cone(0.09f, 0.36f, Palette.Ink, 3).Turned(-125 + 18 * stride, 0, 0).At(0, 0.55f, -0.38f);

        Trunk(mesh, width: 0.18f).Scaled(1, 0.8f, 1).At(0, 0.56f, -0.1f);
        mesh.Add(Head).Scaled(0.85f).At(0, 0.82f, -0.09f);
        // Starts at 0.6, so the rim surrounds the rider and not the horse.
        Outline(mesh, new(0.23f, 0.6f), new(0.245f, 1), new(0, 1.23f)).At(0, 0, -0.1f);
        Helmet(mesh, 0.19f).At(0, 1, -0.11f);
        mesh.Lathe([new(0, 0), new(0.1f, 0.16f), new(0, 0.34f)], FieldColors.Side, 4)
            .Accent()
            .Turned(-35, 0, 0)
            .At(0, 1.1f, -0.1f);

        Lance(mesh.Cone(0.075f, 1.15f, Color.White, 4).At(0, -0.2f, 0));

        // A swing of exactly 0 means walking, or the first and last page of a strike, and holds
        // the lance at 38 degrees. Any other swing couches it, from 58 degrees drawn back to 86
        // struck home, while it thrusts from -0.25 to 0.15 along Z.
        void Lance(MeshPart part) =>
            part.Turned(swing == 0 ? 38 : 72 - 14 * swing, 0, 0).At(0.27f, 0.68f, -0.05f - 0.2f * swing);
    }

    /// <summary>A dark shell turned inside out, of which only the rim around the figure shows.</summary>
    private static MeshPart Outline(MeshBuilder mesh, params Vector2[] profile) =>
        mesh.Lathe([.. profile.Reverse(), profile[0] with { X = 0 }], Palette.Ink, 6);

    private static void Legs(MeshBuilder mesh, float stride)
    {
        Leg(mesh, length: 0.25f, Palette.Ink, 42 * stride).At(-0.1f, 0, 0);
        Leg(mesh, length: 0.25f, Palette.Ink, -42 * stride).At(0.1f, 0, 0);
    }

    /// <summary>
    /// The leg hangs down from the origin, so that turning it pivots at the hip. Only then is it
    /// raised by its own length, which puts the foot of an unturned leg on the ground.
    /// </summary>
    private static MeshPart Leg(MeshBuilder mesh, float length, Color color, float angle) =>
        mesh.Lathe([new(0.09f, -length), new(0.08f, 0)], color, 4).Turned(angle, 0, 0).At(0, length, 0);

    private static MeshPart Trunk(MeshBuilder mesh, float width) =>
        mesh.Lathe([new(width, 0), new(width * 0.9f, 0.28f), new(0.08f, 0.38f)], FieldColors.SideDark, 6)
            .FadingTo(FieldColors.Side)
            .Accent();


    private static MeshPart Helmet(MeshBuilder mesh, float radius) =>
        mesh.Lathe([new(radius, 0), new(radius * 0.75f, radius * 0.65f), new(0, radius * 0.9f)], FieldColors.Steel, 7);
}
