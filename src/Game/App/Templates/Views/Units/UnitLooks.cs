using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The look of a unit: a figure that walks and strikes, under its troop count.</summary>
internal static class UnitLooks
{
    private const float ShotPhases = 0.16f;
    private const float ShotLength = 1.4f;

    public static void Add(Node root, string key)
    {
        var shape = UnitShapes.Of(key);
        var body = root.AddChild("Body");
        var model = body.AddChild("Figure").Add(new Model(shape.Walking(0)));
        var animator = root.Add(Animate(model, shape, root));
        var chest = root.AddAt("Chest", 0, 0.5f, 0);

        root.Add(new AffiliationComponentView(SideLooks.Config, SideLooks.Plain, model));
        root.Add(new MoveOnLineComponentView(animator));
        root.Add(new PauseComponentView(animator));
        root.Add(new AttackComponentView(animator, UnitEffects.Blow.At(root.AddAt("Blade", 0, 0.55f, shape.Reach))));
        root.Add(new MergeComponentView(UnitEffects.Merge.At(chest)));
        root.Add(new MoveSpeedStatModificationView(SpellEffects.UnitHaste.At(chest)));

        var count = root.AddChild("Count");
        var above = new Vector2(0, 0.34f);
        var plate = count.Add(new FieldPlate(0.7f, 0.42f) { Offset = above, RimColor = Palette.Ink, Rim = 0.045f });
        var troops = count.Add(new FieldLabel { Height = 0.26f, Offset = above + new Vector2(0, 0.01f) });
        root.Add(new HealthComponentViewWorld(troops, UnitEffects.Wound.At(chest), UnitEffects.Death.At(chest)));
        root.Add(new HealthComponentViewShader(plate));
        root.Add(new TroopSizeView(body, shape.Height, plate));
        root.Add(new AffiliationColorSetterComponentView(SideLooks.Config) { TroopPlate = plate });
    }

    private static ClipPlayer Animate(Model model, UnitShape shape, Node root)
    {
        var missile = shape.Missile is { } mesh ? root.AddChild("Missile").Add(new Model(mesh) { IsEnabled = false }) : null;
        return new ClipPlayer(
            new MotionClip("Strike", shape.StrikeSeconds, Strike) { Loops = true, While = AttackComponentView.IsAttack },
            new MotionClip("Walk", shape.WalkSeconds, Walk) { Loops = true, While = MoveOnLineComponentView.IsMove });

        void Walk(float phase)
        {
            model.Mesh = shape.Walking(phase);
            model.Node.LocalPosition = Vector3.UnitY * 0.07f * MathF.Abs(float.SinPi(2 * phase));
        }

        void Strike(float phase)
        {
            model.Mesh = shape.Striking(phase);
            if (missile is null)
            {
                var lunge = MathF.Max(0, 1 - MathF.Abs(phase - UnitShape.BlowPhase) * 5);
                model.Node.LocalPosition = Vector3.UnitZ * 0.16f * lunge;
                return;
            }

            var flight = (phase - UnitShape.BlowPhase) / ShotPhases + 0.7f;
            missile.IsEnabled = flight is > 0 and < 1;
            missile.Node.LocalPosition = new Vector3(0, 0.55f, ShotLength * flight);
        }
    }
}
