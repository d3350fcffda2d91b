/*
 * Builds the node tree of the 3D field: a camera, the ground, groves, two holds and the effects at
 * the blue tower. Build calls AddSide once for each hold, and each call lays its own half of the
 * way, from its home to the point midway between BlueTower and RedHouse, where the halves meet.
 * Moving either position therefore moves the way and the soldiers too. Build also gives out the
 * sparks' emitter, for the caller to play.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Engine.UI;
using Wayhold.Game.App;

namespace Wayhold.Playtest;

/// <summary>The showcase's field: two holds, the way between them, and soldiers marking time on it.</summary>
internal static class ShowcaseField
{
    private static readonly Vector3 BlueTower = new(-1.5f, 0, -5.5f);
    private static readonly Vector3 RedHouse = new(0.5f, 0, 5.5f);

    public static Node Build(out ParticleEmitter fireworks)
    {
        var field = new Node("Field");
        // About 37.5 units from the origin, the square root of 27² + 26², so the middle of the
        // field lies well beyond the Near distance of 10.
        var camera = Place(field, "Camera", new Vector3(0, 27, -26));
        camera.LookAt(Vector3.Zero);
        camera.Add(new Camera { FieldOfView = 28, Near = 10, Backdrop = Showcase.Backdrop });

        field.Add(new Model(ShowcaseMeshes.Meadow, Material.Ground));
        foreach (var (x, z) in new[] { (-4f, 6f), (-3.4f, 1.5f), (3.6f, -6f), (4f, 8f) })
            Place(field, "Grove", new Vector3(x, 0, z)).Add(new Model(ShowcaseMeshes.Grove));

        AddSide(field, ShowcaseMeshes.Tower, BlueTower, Palette.Blue);
        AddSide(field, ShowcaseMeshes.House, RedHouse, Palette.Red);
        fireworks = AddFireworks(Place(field, "Fireworks", BlueTower with { Y = 3 }));
        return field;
    }

    private static void AddSide(Node field, Mesh building, Vector3 home, Color color)
    {
        var material = new Material(color);
        var hold = Place(field, "Hold", home);
        hold.Add(new Model(building, material));
        hold.Add(new FieldGroup());
        hold.Add(new FieldPlate(2.4f, 0.6f) { Color = color, Fill = 0.7f, Offset = new Vector2(0, -1.4f) });
        hold.Add(new FieldLabel("14 / 20") { Height = 0.28f, Offset = new Vector2(0, -1.4f) });
        hold.Add(new FieldIcon(Sprite.Named("icons/upgrade"), 0.9f) { Offset = new Vector2(-1.5f, 1) });

        // The homes (-1.5, 0, -5.5) and (0.5, 0, 5.5) give (-0.5, 0, 0). The ribbon's ends are
        // raised by 0.1 to keep it above the ground.
        var middle = (BlueTower + RedHouse) / 2;
        var way = new Ribbon { StartColor = color, EndColor = color, Flow = RibbonFlow.Forward, HasRoundEnd = false };
        field.Add(way).SetPoints(home with { Y = 0.1f }, middle with { Y = 0.1f });

        foreach (var (share, troops) in new[] { (0.62f, "7"), (0.86f, "128") })
        {
            // The share runs from 0 at home to 1 at the middle: 0.62 puts a blue soldier at about
            // (-0.88, 0, -2.09).
            var soldier = Place(field, "Soldier", Vector3.Lerp(home, middle, share));
            var body = soldier.AddChild("Body");
            body.Add(new Model(ShowcaseMeshes.Soldier, material));
            body.Add(new ClipPlayer(new MotionClip("March", 0.4f, March) { Loops = true }));
            soldier.Add(new FieldLabel(troops) { Height = 0.3f, Offset = new Vector2(-0.6f, 0.4f) });

            // Moves the body and not the soldier's node, so the label stays still. The height is 0
            // at phases 0 and 1, and 0.15 at phase 0.5.
            void March(float phase) => body.LocalPosition = Vector3.UnitY * 0.15f * float.SinPi(phase);
        }
    }

    private static ParticleEmitter AddFireworks(Node node)
    {
        var sparks = new ParticleEffect
        {
            Burst = 14,
            Sprite = ParticleSprite.Spark,
            Speed = (5, 9),
            Drag = 4,
            Size = (0.5f, 0.9f),
            Colors = [Palette.GoldLight, Color.White],
        };
        node.AddChild("Confetti").Add(new ParticleEmitter(new ParticleEffect
        {
            Burst = 24,
            Mesh = ShowcaseMeshes.Confetto,
            Angle = (0, 40),
            Speed = (4, 8),
            Gravity = 14,
            Bounces = true,
            Spin = (200, 600),
            Size = (0.15f, 0.25f),
            Lifetime = (1.2f, 1.8f),
            Colors = [Palette.Gold, Palette.Purple, Palette.Orange],
        }));
        // Under a node at height 3, -2.8 puts the dust 0.2 above the ground. The copy keeps the
        // sparks' burst, drag and size, and changes only what is listed.
        Place(node, "Dust", new Vector3(0, -2.8f, 0)).Add(new ParticleEmitter(
            sparks with { Sprite = ParticleSprite.Puff, Radius = 1, Angle = 88, Speed = 4, Colors = [Palette.Cream] }));
        return node.Add(new ParticleEmitter(sparks));
    }

    private static Node Place(Node parent, string name, Vector3 position) =>
        parent.AddChild(new Node(name) { LocalPosition = position });
}
