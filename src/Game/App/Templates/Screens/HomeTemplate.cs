namespace Wayhold.Game.App;

/// <summary>The home screen: the title over a moving backdrop, the reward track, and Play.</summary>
public static class HomeTemplate
{
    private const float NoticeMargin = 44;

    public static HomeScreen Build()
    {
        var root = ScreenNode.Create("Home");
        root.AddSky(TitleArt.SkyTop, TitleArt.SkyBottom);
        AddBackdrop(root);
        root.AddTitle();
        root.AddHold(610).At(Anchor.Center, 226, 30);
        RewardTrackTemplate.AddTo(root).At(Anchor.Center, -290, 10);

        var rating = root.AddCounter("icons/rating").Docked(Anchor.TopLeft, 76, -52);
        rating.With(new RatingBar(rating.Label, AffiliationConstantID.PlayerBlue));
        var coins = root.AddCoinCounter();
        var settings = root.AddPictureButton("icons/settings", Palette.Blue).At(Anchor.Top, 0, -94).Hidden();

        // Below the level and Play, so that however far a long notice reaches down, Play stays in sight and to hand.
        var notice = AddNotice(root);
        AddLevelTitle(root);
        var play = root.AddTextButton(Texts.Get("home.play"), Palette.Green, textSize: 96).Named("Play")
            .Sized(620, 200).At(Anchor.Bottom, 0, 190);

        return root.Add(new HomeScreen(play, settings, notice)
        {
            RewardEffector = root.AddRewardEffector(coins.Icon, spells: play.RectNode, rating.Icon),
        });
    }

    private static void AddBackdrop(RectNode root)
    {
        var tile = new Template<Image>(() => new RectNode("Tile").Sized(300)
            .Add(new Image(Sprite.Named("pictures/backdrop_tile")) { SnapsToPixels = false }));
        var backdrop = root.AddRect("Backdrop");
        backdrop.Add(new TileAnimation(tile, backdrop)
        {
            Row = 8,
            // Wide enough to fade away before the margins of the widest window end.
            Column = 10,
            CellSize = new Vector2(290, 300),
            Direction = Vector2.UnitY,
            Speed = 22,
            AlphaCurve = Curve.Through((0.55f, 0.12f), (1, 0)),
            MaxAlphaDistance = 1050,
        });
    }

    private static void AddLevelTitle(RectNode root)
    {
        var title = root.AddRect("Level").Sized(900, 150).At(Anchor.Bottom, 0, 385);
        var number = title.AddLabel(Texts.Get("home.level"), Look.Bold(44)).Band(Anchor.Top, 60)
            .Tinted(Palette.GoldLight);
        var name = title.AddLabel("", Look.Bold(70) with { ReadsTags = false }).Band(Anchor.Bottom, 90);
        title.Add(new LevelTitleView(new NumberLabel(number), name));
    }

    private static NoticeView AddNotice(RectNode root)
    {
        // It holds what it covers of the reward track, which the player could not see to press.
        var notice = root.AddPanel(Look.Card).Named("Notice").Sized(1010, 0).Docked(Anchor.Top, 0, -168).Blocking()
            .Hidden();
        notice.AddImage("icons/alert").Sized(110).Docked(Anchor.TopLeft, 44, -46);
        var text = notice.AddLabel("", Look.Message with { ReadsTags = false })
            .Inset(new Insets(184, NoticeMargin + 8, 48, NoticeMargin - 8)).Tinted(Palette.Ink);
        return notice.Node.Add(new NoticeView(text) { Margin = NoticeMargin, MinHeight = 250 });
    }
}
