/*
 * Builds the strip of nodes along the top of the game screen and hands each changing figure to the
 * component that fills it in. AddTo lays a dark panel first, then the counters, the balance, the
 * ratings, the opponent and the spell banner, so that later pieces are drawn over earlier ones.
 * Each helper makes one piece and wires its labels and images to a view as it goes. AddTo returns
 * only the two buttons and two icons that other code needs to reach.
 */
namespace Wayhold.Game.App;

/// <summary>The top of the HUD: gold, the opponent, the balance of power, the ratings and two buttons.</summary>
internal static class TopBarTemplate
{
    /// <summary>
    /// Both rows are offsets of a piece's centre from the band's top edge, negative because y grows
    /// upwards.
    /// </summary>
    private const float UpperRow = -68;
    private const float LowerRow = -163;
    private const float ButtonSide = 108;

    public static Parts AddTo(RectNode screen)
    {
        var band = screen.AddRect("TopBar").Band(Anchor.Top, GameScreenTemplate.TopBand);
        // The last inset is negative, which takes the panel 60 past the band on that side. That is
        // more than its corner radius of 44, so those corners round off outside the band.
        band.AddPanel(PanelStyle.Flat(Palette.Ink.WithAlpha(0.38f), 44)).Inset(new Insets(6, 4, 6, -60));

        var gold = band.AddCounter("icons/gold", width: 230).At(Anchor.TopLeft, 305, UpperRow);
        gold.Label.Tinted(Palette.GoldLight).With(new GoldBar(gold.Label));

        AddBalance(band);
        AddRating(band, AffiliationConstantID.PlayerBlue).At(Anchor.TopLeft, 112, LowerRow);
        AddRating(band, AffiliationConstantID.PlayerRed).At(Anchor.TopRight, -108, LowerRow);
        AddProfile(band);
        // Shares its place with the profile, so it has to be added after it to be drawn over it.
        AddSpellBanner(band);

        var surrender = band.AddPictureButton("icons/surrender", Palette.Red, ButtonSide).Named("Surrender")
            .At(Anchor.TopLeft, 76, UpperRow);
        var powers = band.AddPictureButton("icons/powers", Palette.Purple, ButtonSide).Named("Powers")
            .At(Anchor.TopRight, -76, UpperRow);
        // The image found is the picture that AddPictureButton puts on the model, 108 * 0.62, or
        // about 67, wide. TutorialOverlayTemplate reads the width and screen position of such an
        // icon when it is built.
        return new Parts(surrender, powers, powers.Model.FindBelow<Image>()!.RectNode, gold.Icon);
    }

    private static void AddBalance(RectNode band)
    {
        var frame = band.AddPanel(PanelStyle.Flat(Palette.Ink)).Named("Balance").Sized(610, 60)
            .At(Anchor.Top, 0, LowerRow);
        // The inset leaves 60 - 12 = 48 of height, and the clip's 24 is half of that, which rounds
        // the ends. The sides within can therefore have square corners.
        var mask = frame.AddRect("Mask").Inset(6).With(new Clip(24));
        frame.With(new HealthBar
        {
            Mask = mask,
            BarPlayer = AddSide(Palette.Blue, Palette.BlueDark),
            BarEnemy = AddSide(Palette.Red, Palette.RedDark),
            Text = frame.AddLabel("", Look.Bold(40)).Sized(400, 56).At(Anchor.Center, 0, 1),
            Format = "{0} : {1}",
        });
        // The banners are children of the frame, not of the mask: at 76 they are taller than the
        // frame's 60 and would be cut off inside it.
        frame.AddImage("icons/banner_blue").Sized(76).At(Anchor.Left, 10).With(new HudFigure());
        frame.AddImage("icons/banner_red").Sized(76).At(Anchor.Right, -10).With(new HudFigure());

        RectNode AddSide(Color light, Color dark) =>
            mask.AddPanel(new PanelStyle(light.Lighter(0.15f), dark) { Radius = 0 }).RectNode;
    }

    /// <summary>
    /// Leaves the position to the caller. The icon covers 0 to 56 of the pill's width and the
    /// number 57 to 163, so widening either makes them overlap.
    /// </summary>
    private static RectNode AddRating(RectNode band, AffiliationConstantID side)
    {
        var pill = band.AddPanel(Look.Pill).Named($"Rating of {side}").Sized(172, 58).RectNode;
        pill.AddImage("icons/rating").Sized(56).At(Anchor.Left, 28);
        var number = pill.AddLabel("", Look.Bold(38)).Sized(106, 54).At(Anchor.Center, 24, 1);
        return pill.With(new RatingBar(number, side));
    }

    private static void AddProfile(RectNode band)
    {
        var plate = band.AddPanel(Look.Pill).Named("Opponent").Sized(400, 84).At(Anchor.TopRight, -392, UpperRow);
        // A player's name is shown as it is, with tags left unread. The right inset of 84 clears
        // the portrait, which reaches 16 + 56 = 72 in from that edge.
        var name = plate.AddLabel("", Look.Bold(44) with { ReadsTags = false }).Inset(new Insets(26, 0, 84, 0));
        var portrait = plate.AddElement(new Image()).Sized(112).At(Anchor.Right, -16);
        plate.With(new EnemyProfileView(portrait, name, EnemyProfileConfig.Load()));
    }

    // It lies over the opponent's name, so that the field stays in view while the spell lands.
    private static void AddSpellBanner(RectNode band)
    {
        var place = band.AddRect("EnemySpell").Sized(496, 124).At(Anchor.TopRight, -390, UpperRow);
        var banner = place.AddPanel(Look.Raised(Palette.Red, radius: 36, lip: 8)).With(new Appearance(1.4f)).Hidden();
        banner.AddLabel(Texts.Get("hud.enemy_casts"), Look.Bold(32)).Sized(340, 42).At(Anchor.Center, 52, 30);
        // The view sits on the place, not on the banner, so that hiding the banner does not hide
        // the node that has to show it again.
        place.Add(new SpellUsedView
        {
            Owner = AffiliationConstantID.PlayerRed,
            Context = banner.Node,
            Icon = banner.AddImage("pictures/disc").Sized(98).At(Anchor.Left, 66, 4).Tinted(Palette.Cream)
                .AddElement(new Image()).Inset(6),
            DisplayName = banner.AddLabel("", Look.Bold(52)).Sized(340, 64).At(Anchor.Center, 52, -15)
                .Tinted(Palette.GoldLight),
        });
    }

    public sealed record Parts(ButtonExtra Surrender, ButtonExtra Powers, RectNode PowersIcon, RectNode GoldIcon);
}
