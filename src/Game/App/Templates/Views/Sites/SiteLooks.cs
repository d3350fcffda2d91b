/*
 * Assembles the nodes, models and views of buildings and build points. AddBuilding picks the level
 * shapes by key, makes one Jolts for the body and shares it among the views that react to level,
 * strength and owner, then adds effects and a sign. AddBuildPoint needs just the plot, its banner
 * and a build marker. BoundsOf reads its extents from the same meshes without making any nodes.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The looks of buildings and build points.</summary>
internal static class SiteLooks
{
    private static readonly Mesh Plot = Mesh.Build(mesh =>
    {
        mesh.Lathe([new(0.9f, 0), new(0.84f, 0.08f), new(0, 0.08f)], FieldColors.Earth, 18);
        // Each stone is moved out by 0.8 and only then turned about the centre, so ten steps of 36
        // degrees close a ring.
        for (var stone = 0; stone < 10; stone++)
            mesh.Block(0.36f, 0.17f, 0.17f, FieldColors.Side, taper: 0.85f)
                .Accent()
                .At(0, 0, 0.8f)
                .Turned(0, 36 * stone, 0);

        mesh.Sheet(0.66f, 0.2f, Palette.Wood).At(0, 0.09f, 0);
        mesh.Sheet(0.2f, 0.76f, Palette.Wood).At(0, 0.09f, 0);
    });

    private static readonly Vector3 PlotBanner = new(0.5f, 0.08f, 0.45f);

    public static void AddBuilding(Node root, string key)
    {
        var look = root.AddChild("Look");
        // The nesting keeps motions apart: the spawn animation is given Rising, the jolts scale
        // Body, and the sign, which hangs on Look, is moved by neither.
        var rising = look.AddChild("Rising");
        var body = rising.AddChild("Body");
        var shapes = ShapesOf(key);
        // The banner is a child of the body, so it squashes along with it. The lowest level's mesh
        // serves until BuildingShapeView sets the one for the actual level.
        var (model, banner, jolts) = (body.Add(new Model(shapes[0].Mesh)), body.AddChild("Banner"), new Jolts(body));

        look.Add(new BuildingShapeView(shapes, model, banner, jolts));
        look.Add(new BuildingHitView(jolts, BuildingEffects.Rubble.At(look)));
        look.Add(new BuildingCaptureView(jolts, BuildingEffects.Capture.At(look)));
        look.Add(new PauseComponentView(Banners.Plant(banner, model)));
        look.Add(new SpawnAnimationComponentView(rising, BuildingEffects.Appear.At(look))
        {
            StartOffset = new Vector3(0, -2.4f, 0),
            AnimationCurve = Ease.OutBack,
        });

        look.Add(new CooldownSpawnStatModificationView(SpellEffects.BuildingHaste.At(look)));
        look.Add(new ParticleFeedbackRunner(FeedbackType.SpellHeal, SpellEffects.Heal.At(look))
        {
            IsSetAnchorParent = true,
        });
        look.Add(new ParticleFeedbackRunner(FeedbackType.SpellFireball, SpellEffects.Fireball.At(look)));
        look.Add(new FeedbackComponentView());

        if (key == EntityKeys.Mine)
            BuildingSign.AddWithGold(look);
        else
            BuildingSign.AddWithLevel(look);
    }

    /// <summary>The room that a site fills as it is first built: its lowest level, or a plot with its banner.</summary>
    public static (Vector3 Least, Vector3 Most) BoundsOf(string key)
    {
        // ShapesOf answers a key it does not list with the barracks, so a build point has to be
        // told apart first.
        if (key != EntityKeys.BuildPoint)
            return (ShapesOf(key)[0].Mesh.Min, ShapesOf(key)[0].Mesh.Max);

        // The top of the pole's knob, at 0.08 + 0.965 = 1.045, stretches the plot's box upwards.
        var banner = PlotBanner + (Vector3.UnitY * Banners.Height);
        return (Vector3.Min(Plot.Min, banner), Vector3.Max(Plot.Max, banner));
    }

    public static void AddBuildPoint(Node root)
    {
        Banners.Plant(root.AddChild(new Node("Banner") { LocalPosition = PlotBanner }), root.Add(new Model(Plot)));
        root.Add(new BuildingAvailableBuildView(root.AddMarker("icons/build", 0.95f, right: -0.05f, up: 0.4f)));
    }

    private static BuildingShape[] ShapesOf(string key) => key switch
    {
        "Barracks" => BarracksShapes.Levels,
        "Archery" => ArcheryShapes.Levels,
        "Stable" => StableShapes.Levels,
        EntityKeys.Mine => MineShapes.Levels,

        // A kind that the content has added can be played before it has a model of its own.
        _ => BarracksShapes.Levels,
    };
}
