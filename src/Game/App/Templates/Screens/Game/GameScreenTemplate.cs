/*
 * Assembles the battle's whole interface under one root and hands its parts to the GameScreen
 * component at the end. The order of the calls is the order of the children, from the field's
 * touch surface at the bottom up to the tutorial overlay. It also decides what can be passed on:
 * the spell buttons need the confirmation view and the top bar's gold icon, so both are made
 * before them.
 */
namespace Wayhold.Game.App;

/// <summary>The battle's screen. Whatever stays on it keeps to a band at the top and one at the bottom.</summary>
public static class GameScreenTemplate
{
    /// <summary>
    /// The building pop-ups inset their area by this too, so a taller top bar moves them along.
    /// </summary>
    public const float TopBand = 210;
    public const float BottomBand = 250;

    public static GameScreen Build()
    {
        var root = ScreenNode.Create("Game");
        // Added before everything else so that it lies beneath the widgets and gets only the input
        // that they leave.
        var input = root.AddElement(new PointerSurface()).Named("Field").Node.Add(new GameplayInput());
        var worldWidgets = root.AddRect("WorldUI");

        var top = TopBarTemplate.AddTo(root);
        var spellPanel = root.AddRect("SpellPanel");
        var spellRow = spellPanel.AddRect("Spells").Band(Anchor.Bottom, BottomBand);
        // Shares the bottom band with the spell row and is handed that row, so that the timer can
        // control it while it runs.
        var countdown = AddCountdown(root, spellRow);

        if (DebugConsole.CheckDefine())
            LevelButtonsTemplate.AddTo(root);

        var buildings = BuildingUIViewConfig.Load();
        var buildPopup = BuildingPopupTemplates.AddBuildPopup(root, buildings);
        var upgradePopup = BuildingPopupTemplates.AddUpgradePopup(root, buildings);
        var confirmation = SpellConfirmationTemplate.AddTo(root);
        // The flight layer is created here, after the pop-ups, so that flying gold passes over
        // them on its way to the counter.
        SpellButtonTemplate.AddAll(spellRow, confirmation, root.AddRect("Flights"), top.GoldIcon);

        // The overlay is made inside the initializer and so becomes the root's last child, above
        // all the rest.
        return root.Add(new GameScreen
        {
            InputService = input,
            WorldUIManager = worldWidgets.Add(new WorldUIManager(worldWidgets)),
            SurrenderButton = top.Surrender,
            TutorPowerButton = top.Powers,
            TutorInfo = top.Powers.Node,
            SpellPanel = spellPanel,
            LoadPanel = countdown,
            BuildBuildingPopupView = buildPopup,
            UpgradeBuildingPopupView = upgradePopup,
            SpellConfirmationView = confirmation,
            TutorialOverlay = TutorialOverlayTemplate.AddTo(root, top.PowersIcon),
        });
    }

    /// <summary>
    /// The timer sits on the band, which stays active, while the card inside starts hidden; showing
    /// and hiding the card thus leaves the timer itself alone.
    /// </summary>
    private static LevelStartTimer AddCountdown(RectNode root, Node spells)
    {
        var band = root.AddRect("Countdown").Band(Anchor.Bottom, BottomBand).With(new Canvas());
        var card = band.AddPanel(Look.Card).Sized(900, 196).With(new Appearance(0.8f)).Hidden();
        card.AddImage("icons/hourglass").Sized(130).At(Anchor.Left, 92, 8);
        card.AddLabel(Texts.Get("hud.countdown"), Look.Body(48).Aligned(Anchor.Left) with { Font = Font.Black })
            .Sized(540, 70).Docked(Anchor.TopLeft, 170, -22).Tinted(Palette.Ink);

        // The inset of 7 turns the 690 by 48 groove into 676 by 34, and a clip radius of 17 is
        // half that height, which rounds the ends fully.
        var groove = card.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(690, 48).Docked(Anchor.BottomLeft, 170, 44);
        var inside = groove.AddRect("Inside").Inset(7).With(new Clip(17));
        // The bar pivots at the left so that it shrinks towards that end. Its own radius is 0
        // because the clip does the rounding.
        return band.Add(new LevelStartTimer
        {
            Context = card.Node,
            TimeText = card.AddLabel("", Look.Bold(58).Aligned(Anchor.Right))
                .Sized(160, 70).Docked(Anchor.TopRight, -42, -20).Tinted(Palette.Gold),
            Bar = inside.AddPanel(new PanelStyle(Palette.Gold, Palette.Orange) { Radius = 0 }).Pivoted(Anchor.Left)
                .Node,
            SpellPanel = spells,
        });
    }
}
