/*
 * Builds the two screens that end a match, from shared pieces: a heading, a bonus card with an
 * advert button, rating tiles, reward shelves and a Continue button. Each public method places the
 * pieces, then passes them to WinScreen or LoseScreen along with a reward effector, which is given
 * the coin counter, the Continue button and the rating icon. Helpers set a default size and place,
 * which the caller may replace by calling Sized and At again.
 */
namespace Wayhold.Game.App;

/// <summary>The win screen and the lose screen.</summary>
public static class ResultTemplates
{
    public static WinScreen BuildWin()
    {
        var root = ScreenNode.Create("Win");
        root.AddSky(TitleArt.SkyTop, TitleArt.SkyBottom);
        root.AddImage("pictures/rays").Sized(1000).At(Anchor.Top, 0, -380).With(IdleMotion.Spin(40));
        AddHeading(root, "pictures/victory", Texts.Get("win.title"), "gold");

        var card = root.AddPanel(Look.Card).Sized(900, 330).At(Anchor.Center, 0, -20);
        AddCaption(card, Texts.Get("win.rewards"));
        // The label's text is a format that NumberLabel fills in, so 30 reads +30.
        var rating = AddRatingTile(card, "+{0}").At(Anchor.Center, -115, -26);
        // The rating tile spans -210 to -20 and this shelf 20 to 210, which keeps the pair centred
        // on the card.
        var shelf = AddShelf(card, "pictures/tile_blue").Sized(190).At(Anchor.Center, 115, -26);
        var bonus = AddBonusCard(root, Texts.Get("win.bonus"));

        var advert = AddAdvertButton(bonus);
        var onward = AddContinueButton(root);
        // The initializer runs from top to bottom, so the effector is added last, after the coin
        // counter, and what it draws lies over the rest of the screen.
        return root.Add(new WinScreen
        {
            RewardShelf = shelf,
            AdRewardShelf = AddShelf(bonus, "pictures/tile_purple").Sized(420, 190).At(Anchor.Center, -205, -26),
            RatingText = new NumberLabel(rating.Label),
            AdContinueButton = advert,
            ContinueButton = onward,
            DefaultRewardStartPoint = advert.Node,
            RewardEffector = root.AddRewardEffector(root.AddCoinCounter().Icon, spells: onward.RectNode, rating.Icon),
        });
    }

    public static LoseScreen BuildLose()
    {
        var root = ScreenNode.Create("Lose");
        root.AddSky(Color.Rgb(0x37356B), Color.Rgb(0x8D7FB8));
        AddHeading(root, "pictures/defeat", Texts.Get("lose.title"), "red");

        // The minus sign belongs to the format, so the number itself has to come without one.
        var rating = root.AddCounter("icons/rating", text: "−{0}").At(Anchor.Center, 20, 90);
        // Replaces the helper's height of 330 with 520, because here the advert button goes below
        // the tiles instead of beside them.
        var bonus = AddBonusCard(root, Texts.Get("lose.bonus")).Sized(900, 520).At(Anchor.Center, 0, -280);
        var refund = AddRatingTile(bonus, "+{0}", "pictures/tile_purple").At(Anchor.Top, -214, -196);

        var advert = AddAdvertButton(bonus).Sized(480, 150).At(Anchor.Bottom, 0, 122);
        var onward = AddContinueButton(root);
        // Unlike on the win screen, rewards start by default from the refund's icon, not from the
        // advert button, and the rating icon passed to the effector is the one on the loss
        // counter.
        return root.Add(new LoseScreen
        {
            AdRewardShelf = AddShelf(bonus, "pictures/tile_purple").Sized(420, 190).At(Anchor.Top, 107, -196),
            RatingText = new NumberLabel(rating.Label),
            CupsRatingText = new NumberLabel(refund.Label),
            AdContinueButton = advert,
            ContinueButton = onward,
            DefaultRewardStartPoint = refund.Icon,
            RewardEffector = root.AddRewardEffector(root.AddCoinCounter().Icon, spells: onward.RectNode, rating.Icon),
        });
    }

    /// <summary>
    /// The picture moves inside a rect that stays put. The ribbon comes second to lie over the
    /// picture's foot: 920 wide, it is 207 tall and begins at about -577, while the picture's rect
    /// ends at -610.
    /// </summary>
    private static void AddHeading(RectNode root, string picture, string title, string ribbon)
    {
        root.AddRect("Picture").Sized(640, 480).At(Anchor.Top, 0, -370)
            .AddImage(picture).With(IdleMotion.Bob(8, seconds: 3));
        root.AddRibbon(title, ribbon, 920).At(Anchor.Top, 0, -680);
    }

    private static void AddCaption(Panel card, string text) =>
        card.AddLabel(text, Look.Body(44) with { Font = Font.Black })
            .Band(Anchor.Top, 64, -22, sideMargin: 40).Tinted(Palette.WoodDark);

    /// <summary>
    /// As placed here, the card begins at -220, which leaves 35 below the win screen's reward card.
    /// </summary>
    private static Panel AddBonusCard(RectNode root, string caption)
    {
        var card = root.AddPanel(Look.Card).Named("Bonus").Sized(900, 330).At(Anchor.Center, 0, -385);
        AddCaption(card, caption);
        return card;
    }

    /// <summary>
    /// Returned as a CounterPill although its background is a picture, so that callers reach its
    /// icon and label as they do a counter's.
    /// </summary>
    private static CounterPill AddRatingTile(Panel card, string format, string background = "pictures/tile_blue")
    {
        var tile = card.AddImage(background).Sized(190);
        var icon = tile.AddImage("icons/rating").Sized(128).At(Anchor.Center, 0, 20);
        var amount = tile.AddLabel(format, Look.Bold(54)).Sized(176, 64).At(Anchor.Bottom, 0, 38);
        return new CounterPill(tile.RectNode, icon.RectNode, amount);
    }

    /// <summary>
    /// Has no size or place of its own, so each caller must set both.
    /// </summary>
    private static RewardShelf AddShelf(Panel card, string background) =>
        card.AddRect("Shelf").AsRow(spacing: 24)
            .Add(new RewardShelf(RewardTemplates.OnShelf(), Sprite.Named(background)));

    private static ButtonExtra AddAdvertButton(Panel card) =>
        card.AddTextButton(Texts.Get("result.advert"), Palette.Orange, textSize: 56).Named("Advert")
            .Sized(370, 150).At(Anchor.Center, 220, -26);

    private static ButtonExtra AddContinueButton(RectNode root) =>
        root.AddTextButton(Texts.Get("result.continue"), Palette.Green, textSize: 76).Named("Continue")
            .Sized(620, 180).At(Anchor.Bottom, 0, 220);
}
