/*
 * Puts together the sign at a building's foot and the views that work it. AddSign makes what both
 * kinds share, the strength bar and its number, and hands out the health view so that the caller
 * can pass it on to the view that sets the side's colours. AddWithLevel adds a level badge, way
 * slots and an upgrade marker, while AddWithGold adds a gold icon and the income pop-up.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The sign at a building's foot: its level, its strength and its way slots.</summary>
internal static class BuildingSign
{
    /// <summary>
    /// The height, from the sign's node, of the line that the bar, its number and the badge share;
    /// the knobs hang 0.38 below it.
    /// </summary>
    private const float Row = -0.8f;
    private const float BarMiddle = 0.2f;
    private const float BarWidth = 1.26f;
    private const float BarHeight = 0.36f;
    private const float Badge = -0.66f;

    private static readonly Color UsedSlot = Color.Rgb(0x55547A);
    /// <summary>
    /// Zero at both ends and one halfway, so what it drives comes back to where it began.
    /// </summary>
    private static readonly Curve ThereAndBack = new(float.SinPi);
    /// <summary>
    /// Stays at zero for the first 70% of the time, so the income pop-up begins to fade only after
    /// 0.91 of its 1.3 seconds.
    /// </summary>
    private static readonly Curve AtTheEnd = Curve.Through((0, 0), (0.7f, 0), (1, 1));

    public static void AddWithLevel(Node look)
    {
        var sign = AddSign(look, out var health);
        // The level view and the way node view are both given these same two marks, so a change to
        // their number or order reaches both.
        FieldMark[] knobs = [Knob(sign, BarMiddle - 0.19f), Knob(sign, BarMiddle + 0.19f)];
        var badge = new FieldIcon(Sprite.Named("field/badge_neutral"), 0.76f) { Order = 3 };
        var number = new FieldLabel("0") { Height = 0.27f, Order = 4, Color = Palette.GoldLight };
        var level = new BuildingLevelComponentView
        {
            Knobs = knobs,
            LevelImage = sign.AddMark("Badge", badge, Badge, Row - 0.05f),
            LevelText = sign.AddMark("Level", number, Badge, Row),
            LevelTextScaleAnimParam = new() { duration = 0.45f, curve = ThereAndBack, endValue = 2.2f },
            UpgradeEffect = BuildingEffects.Upgrade.At(look),
        };
        sign.Add(new AffiliationColorSetterComponentView(SideLooks.Config)
        {
            HealthComponentView = health,
            BuildingLevelComponentView = sign.Add(level),
            WayNodeComponentView = sign.Add(new WayNodeComponentView(knobs, UsedSlot)),
        });
        var upgradeMarker = sign.AddMarker("field/upgrade", 0.66f, right: 1, up: -0.3f);
        sign.Add(new BuildingMarkUpgradeView(upgradeMarker));
        sign.Add(new BuildingTopLevelView(upgradeMarker));
    }

    public static void AddWithGold(Node look)
    {
        var sign = AddSign(look, out var health);
        sign.AddMark("Gold", new FieldIcon(Sprite.Named("icons/gold"), 0.74f) { Order = 3 }, Badge, Row);
        sign.Add(new AffiliationColorSetterComponentView(SideLooks.Config) { HealthComponentView = health });

        // Hangs under the look and not under the sign, so SignArea does not count its marks in the
        // sign's rectangle.
        var popUp = look.AddChild(new Node("Income") { IsActive = false });
        var amount = new FieldLabel("+{0}") { Height = 0.36f, Color = Palette.Gold };
        popUp.AddMark("Icon", new FieldIcon(Sprite.Named("icons/gold"), 0.66f), right: 0.58f);
        look.Add(new GoldIncomeComponentView
        {
            Context = popUp.Add(new FieldGroup { Precedence = ViewParts.AboveAll }),
            GoldText = popUp.AddMark("Amount", amount, right: -0.3f),
            StartPoint = look.AddAt("IncomeStart", 0, 1.3f, 0),
            EndPoint = look.AddAt("IncomeEnd", 0, 3.3f, 0),
            MoveAnimationParam = new() { duration = 1.3f, curve = Ease.OutCubic },
            FadeAnimationParam = new() { duration = 1.3f, curve = AtTheEnd, startValue = 1 },
        });
    }

    private static Node AddSign(Node look, out HealthComponentView health)
    {
        var sign = look.AddChild("Sign");
        sign.Add(new FieldGroup { Precedence = ViewParts.AboveUnits });
        sign.Add(new SignArea());
        // The track is 0.16 larger than the bar each way, which leaves a dark edge of 0.08 all
        // round.
        var track = new FieldPlate(BarWidth + 0.16f, BarHeight + 0.16f) { Color = Palette.Ink, Rim = 0 };
        sign.AddMark("Track", track, BarMiddle, Row);

        var bar = new FieldIcon(Sprite.Named("field/bar_neutral"), BarHeight);
        // The Bar node stands at the bar's left end, 0.2 - 0.63 = -0.43, and the filling half a
        // width to its right, which brings its middle back to 0.2. Scaling the node along X would
        // thus keep the left end in place.
        sign.AddAt("Bar", BarMiddle - BarWidth / 2, 0, 0).AddMark("Filling", bar, BarWidth / 2, Row);
        var strength = sign.AddMark("Strength", new FieldLabel { Height = 0.35f }, BarMiddle + 0.03f, Row + 0.02f);
        health = sign.Add(new HealthComponentView(strength, "{0}") { Bar = bar });
        return sign;
    }

    private static FieldIcon Knob(Node sign, float right) =>
        sign.AddMark("Slot", new FieldIcon(Sprite.Named("field/way_slot"), 0.34f), right, Row - 0.38f);
}
