/*
 * Builds two pop-ups over the game screen, each in an area of its own below the top bar. Both
 * follow one path: AddArea, then AddPanel, then the contents, and last the view component, which
 * receives the nodes that it fills or switches. Labels that depend on the chosen building start
 * empty, and only the view can fill them. Prices share AddPrice, while cards and stats have a
 * helper each.
 */
namespace Wayhold.Game.App;

/// <summary>The pop-ups that build on a plot and upgrade a building.</summary>
internal static class BuildingPopupTemplates
{
    private const float CardWidth = 216;
    /// <summary>
    /// The distance between the middles of two cards: 216 + 14 = 230.
    /// </summary>
    private const float CardPitch = CardWidth + 14;

    // Mines are not for sale: they are found on the field and fought over.
    private static readonly string[] BuildableKinds = ["Barracks", "Archery", "Stable"];

    private static readonly Vector2 AboveSite = new(0, 70);
    /// <summary>
    /// The price colour for too little gold, used by both pop-ups; Palette.GoldLight is its
    /// counterpart.
    /// </summary>
    private static readonly Color Unaffordable = Color.Rgb(0xFF8F8F);
    private static readonly Color Greyed = Color.Rgb(0x9A9FB5);

    /// <summary>
    /// Looks up each buildable kind in the config while building, so each name in BuildableKinds
    /// needs an entry there. The cards are fixed from then on, apart from price and availability.
    /// </summary>
    public static BuildBuildingPopupView AddBuildPopup(RectNode screen, BuildingUIViewConfig config)
    {
        var area = AddArea(screen, "BuildPopup");
        // Three cards give 3 * 230 + 40 = 730. The cards themselves span 2 * 230 + 216 = 676,
        // which leaves 27 at either side.
        var panel = AddPanel(area, BuildableKinds.Length * CardPitch + 40, 372);
        // Halved as a float so that an even count is centred too. For three cards the middle is 1
        // and the offsets are -230, 0 and 230; for four it is 1.5 and they start at -345.
        var middle = (BuildableKinds.Length - 1) / 2f;
        return area.Add(new BuildBuildingPopupView
        {
            Context = panel,
            Offset = AboveSite,
            BuildingUIViewConfig = config,
            Cards =
            [
                .. BuildableKinds.Select((kind, index) =>
                    AddCard(panel, config.GetData(kind)).At(Anchor.Center, (index - middle) * CardPitch, 8)),
            ],
        });
    }

    /// <summary>
    /// Builds a single panel that serves whichever building is chosen, so name, icon, level,
    /// figures and price are all left for the view to set.
    /// </summary>
    public static UpgradeBuildingPopupView AddUpgradePopup(RectNode screen, BuildingUIViewConfig config)
    {
        var area = AddArea(screen, "UpgradePopup");
        var panel = AddPanel(area, 680, 424);

        var button = panel.AddRect("Upgrade").Sized(620, 112).At(Anchor.Bottom, 0, 96);
        // The top-level notice and the offer fill the same rectangle and both start visible, so
        // the view has to show one and hide the other.
        var topLevel = button.AddPanel(Look.Raised(Palette.PurpleDark, radius: 34, lip: 0));
        topLevel.AddLabel($"<sprite=icons/crown> {Texts.Get("upgrade.top_level")}", Look.Bold(52));
        var offer = button.AddRect("Offer");
        var face = offer.AddPanel(Look.Raised(Palette.Green, radius: 34, lip: 10)).Node.Add(new CanvasGroup());
        face.AddLabel($"<sprite=icons/upgrade> {Texts.Get("upgrade.button")}", Look.Bold(54))
            .Sized(360, 80).At(Anchor.Left, 205, 6);
        // Hangs from the offer and not from the face, so it goes when the offer is hidden but does
        // not dim with the face's CanvasGroup.
        var price = offer.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(200, 70).At(Anchor.Right, -122, 5);

        // The offset keeps AboveSite's X and lifts Y from 70 to 110. The gain formats show whole
        // numbers: a gain of 12.4 reads "+12%" for health and power, while ways are counted
        // without a percent sign.
        return area.Add(new UpgradeBuildingPopupView
        {
            Context = panel,
            Offset = AboveSite with { Y = 110 },
            BuildingUIViewConfig = config,
            ShortIcon = panel.AddElement(new Image()).Sized(84).At(Anchor.TopLeft, 76, -64),
            DisplayNameText = panel.AddLabel("", Look.Body(54).Aligned(Anchor.Left) with { Font = Font.Black })
                .Sized(320, 76).Docked(Anchor.TopLeft, 130, -26).Tinted(Palette.Ink),
            LevelText = panel.AddPanel(Look.Raised(Palette.Blue, radius: 30, lip: 0)).Sized(186, 66)
                .At(Anchor.TopRight, -124, -64).AddLabel("", Look.Bold(38)).Inset(new Insets(14, 0)),
            LevelFormat = Texts.Get("upgrade.level"),
            UpgradeStatsViews =
            [
                AddStat(panel, -1, "health", (now, gain) => new HealthUpgradeStatsView(now, gain, "+{0:0}%")),
                AddStat(panel, 0, "power", (now, gain) => new PowerUpgradeStatsView(now, gain, "+{0:0}%")),
                AddStat(panel, 1, "way", (now, gain) => new WayUpgradeStatsView(now, gain, "+{0:0}")),
            ],
            Button = button.Add(new Button { Face = face }),
            CoinContext = offer,
            MaxLevelContext = topLevel.Node,
            CoinText = AddPrice(price),
            AvailableColor = Palette.GoldLight,
            NotAvailableColor = Unaffordable,
        });
    }

    // Below the top bar, so that the player's gold stays in view.
    private static RectNode AddArea(RectNode screen, string name) =>
        screen.AddRect(name).Inset(new Insets(0, -150, 0, GameScreenTemplate.TopBand));

    /// <summary>
    /// Pivoted at the bottom, so the panel's position is that of its lower edge and it rises from
    /// the site instead of covering it.
    /// </summary>
    private static RectNode AddPanel(RectNode area, float width, float height) =>
        area.AddPanel(Look.Card with { Radius = 48 }).Sized(width, height).Pivoted(Anchor.Bottom).Blocking()
            .With(new Appearance()).RectNode;

    /// <summary>
    /// Makes one card whose node, id and lookup all rest on the building's EntityTag. Everything
    /// that should dim together goes under the face.
    /// </summary>
    private static BuildingCardView AddCard(RectNode panel, BuildingUIViewData building)
    {
        var card = panel.AddRect(building.EntityTag).Sized(CardWidth, 304);
        var face = card.AddRect("Face").Add(new CanvasGroup());
        // Two backgrounds of the same size lie on top of each other. The view gets both nodes and
        // has to switch between them.
        var available = face.AddPanel(Look.Raised(Palette.BlueLight, radius: 32, lip: 10));
        var notAvailable = face.AddPanel(Look.Raised(Greyed, radius: 32, lip: 10));
        var icon = face.AddImage(building.Icon).Sized(160).At(Anchor.Top, 0, -96);
        face.AddImage("pictures/disc").Sized(66).At(Anchor.TopLeft, 42, -44).Tinted(Palette.Cream)
            .AddImage(building.ShortIcon).Inset(5);
        face.AddLabel(building.DisplayName, Look.Bold(38)).Sized(CardWidth - 20, 50).At(Anchor.Bottom, 0, 112);

        return card.Add(new BuildingCardView
        {
            Id = building.EntityTag,
            Button = card.Add(new Button { Face = face }),
            Icon = icon,
            AvailableImage = available.Node,
            NotAvailableImage = notAvailable.Node,

            // Outside the face, so that a price the player is saving up for does not dim with it.
            PriceText = AddPrice(card.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(180, 60).At(Anchor.Bottom, 0, 54)),
            PriceAvailableColor = Palette.GoldLight,
            PriceNotAvailableColor = Unaffordable,
        });
    }

    /// <summary>
    /// The icon is 54 wide around 42, so it ends at 69, and the text's left inset of 72 just clears
    /// it. The label starts empty for the view to fill.
    /// </summary>
    private static Label AddPrice(Panel pill)
    {
        pill.AddImage("icons/gold").Sized(54).At(Anchor.Left, 42, 2);
        return pill.AddLabel("", Look.Bold(44)).Inset(new Insets(72, 0, 14, 0));
    }

    /// <summary>
    /// The stat's name is used three times: as the node's name, as the icon "icons/{stat}" and as
    /// the text "upgrade.{stat}". A new stat therefore needs both a picture and a text.
    /// </summary>
    private static UpgradeStatsView AddStat(
        RectNode panel, int column, string stat, Func<Label, Label, UpgradeStatsView> create)
    {
        // Columns -1, 0 and 1 land at -210, 0 and 210. With wells 200 wide that leaves gaps of 10
        // and fills 620 of the panel's 680.
        var well = panel.AddPanel(Look.Well with { Radius = 26 }).Named(stat).Sized(200, 136)
            .At(Anchor.Top, column * 210, -186);
        well.AddLabel($"<sprite=icons/{stat}> {Texts.Get($"upgrade.{stat}")}", Look.Body(34) with { Wraps = false })
            .Band(Anchor.Top, 50, -12, sideMargin: 10).Tinted(Palette.WoodDark);

        var figures = well.AddRect("Figures").Band(Anchor.Bottom, 70, 6).AsRow(spacing: 8);
        // Arguments are evaluated from left to right, so the present figure enters the row before
        // the gain and stands to its left.
        return well.Node.Add(create(
            figures.AddLabel("", new TextStyle(48)).Tinted(Palette.Ink),
            figures.AddLabel("", new TextStyle(34)).Tinted(Palette.GreenDark.Darker(0.15f))));
    }
}
