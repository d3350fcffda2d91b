namespace Wayhold.Game.App;

/// <summary>The home screen: the title over a moving backdrop, the reward track, and Play.</summary>
public static class HomeTemplate
{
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

        AddLevelTitle(root);
        var play = root.AddTextButton(Texts.Get("home.play"), Palette.Green, textSize: 96).Named("Play")
            .Sized(620, 200).At(Anchor.Bottom, 0, 190);

        return root.Add(new HomeScreen(play, settings, AddNotice(root))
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
        var notice = root.AddPanel(Look.Card).Named("Notice").Sized(980, 300).At(Anchor.Top, 0, -325).Hidden();
        notice.AddImage("icons/alert").Sized(120).At(Anchor.Left, 100, 8);
        var text = notice.AddLabel("", Look.Body(44)).Sized(760, 190).At(Anchor.Center, 70, 8).Tinted(Palette.Ink);
        return notice.Node.Add(new NoticeView(text));
    }
}
