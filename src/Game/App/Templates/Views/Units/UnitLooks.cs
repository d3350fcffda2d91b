/*
 * Assembles everything seen of one unit under a "Look" node. The key picks a UnitShape, whose
 * pages a ClipPlayer turns as the figure's mesh, and the component views added to the same node
 * set the flags that start and stop its clips, drop effects at fixed anchors, and colour and count
 * the troops. The figure and its count are separate children, and UnitFigureView sizes and places
 * both.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The look of a unit: a figure that walks and strikes, with its troop count.</summary>
internal static class UnitLooks
{
    /// <summary>
    /// The share of a striking round for which a missile is in the air.
    /// </summary>
    private const float ShotPhases = 0.16f;
    private const float ShotLength = 1.4f;

    public static void Add(Node root, string key, UnitFigures figures)
    {
        var shape = UnitShapes.Of(key);
        var look = root.AddChild("Look");
        var figure = look.AddAt("Figure", 0, 0.11f, 0).Add(new Model(shape.Walking(0)));
        // One strike clip lasts as long as both waits of the attack together, because
        // AttackUnitToUnitSystem lets them run one after the other between blows.
        var animator = look.Add(Animate(figure, shape, look, figures.AttackSeconds + figures.RollbackSeconds));
        var (chest, blade) = (look.AddAt("Chest", 0, 0.5f, 0), look.AddAt("Blade", 0, 0.6f, shape.Reach));

        look.Add(new AffiliationComponentView(SideLooks.Config, SideLooks.Plain, figure));
        look.Add(new MoveOnLineComponentView(animator));
        look.Add(new PauseComponentView(animator));
        look.Add(new AttackComponentView(animator, UnitEffects.Blow.At(blade)));
        look.Add(new MergeComponentView(UnitEffects.Merge.At(chest)));
        look.Add(new MoveSpeedStatModificationView(SpellEffects.UnitHaste.At(chest)));

        // Plate and label share this node, so UnitFigureView moves both when it places the plate's
        // node. It hangs from the look and not from the figure, whose lean and turn would
        // otherwise tilt the digits.
        var count = look.AddChild("Count");
        var plate = count.Add(new FieldPlate(0.7f, 0.44f) { RimColor = Palette.Ink, Rim = 0.045f });
        var troops = count.Add(new FieldLabel { Height = 0.25f, OutlineColor = Palette.Ink.WithAlpha(0.3f) });
        look.Add(new HealthComponentViewWorld(troops, UnitEffects.Wound.At(chest), UnitEffects.Death.At(chest)));
        look.Add(new HealthComponentViewShader(plate));
        look.Add(new UnitFigureView(figure.Node, shape.Height, plate));
        look.Add(new CountClearance(plate, troops, UnitFigureView.CountReach(shape.Height)));
        look.Add(new AffiliationColorSetterComponentView(SideLooks.Config) { TroopPlate = plate });
    }

    private static ClipPlayer Animate(Model figure, UnitShape shape, Node look, float blowSeconds)
    {
        var missile = shape.Missile is { } mesh
            ? look.AddChild("Missile").Add(new Model(mesh) { IsEnabled = false })
            : null;

        return new ClipPlayer(
            new MotionClip("Strike", blowSeconds, Strike) { Loops = true, While = AttackComponentView.IsAttack },
            new MotionClip("Walk", shape.WalkSeconds, Walk)
            {
                Loops = true,
                While = MoveOnLineComponentView.IsMove,
                Pages = shape.WalkPages,
            });

        void Walk(float phase) => figure.Mesh = shape.Walking(phase);

        void Strike(float phase)
        {
            figure.Mesh = shape.Striking(phase);
            // Flight runs from 0 to 1 and is 0.7 at the moment of the blow. With the blow at phase
            // 0.55, the missile appears just after 0.55 - 0.7 * 0.16 = 0.438 and vanishes at 0.55
            // + 0.3 * 0.16 = 0.598, having covered 0.98 of its 1.4 when the blow lands.
            var flight = (phase - UnitShape.BlowPhase) / ShotPhases + 0.7f;
            missile?.IsEnabled = flight is > 0 and < 1;
            missile?.Node.LocalPosition = new Vector3(0, 0.7f, ShotLength * flight);
        }
    }
}
