/*
 * Builds three full-screen canvases for start-up. The two loading screens come from the same
 * private Build, which returns the pieces that each public method then wires to its own kind of
 * view. The failure screen is put together separately, from fixed text and the reason it is given.
 */
namespace Wayhold.Game.App;

/// <summary>The two loading screens, which look alike, and what stands in their place when start-up fails.</summary>
public static class LoadingTemplate
{
    /// <summary>
    /// The base of three layers: the second loading screen is at 100, the first at 101 over it, and
    /// the failure at 102 over both.
    /// </summary>
    private const int SortingOrder = 100;

    public static LoadingViewBootstrap BuildFirst()
    {
        var (root, bar, stripes) = Build(SortingOrder + 1, "loading.first");
        return root.Add(new LoadingViewBootstrap
        {
            Context = root,
            Bar = bar,
            GradientImage = stripes,
            CompleteDuration = 0.25f,
        });
    }

    public static LoadingView BuildSecond()
    {
        var (root, bar, stripes) = Build(SortingOrder, "loading.second");
        return root.Add(
            new LoadingView { Context = root, Bar = bar, GradientImage = stripes, CompleteDuration = 0.3f });
    }

    /// <summary>Reads no text table, which may be the very thing that is broken.</summary>
    public static Node BuildFailure(string reason)
    {
        var root = new RectNode("StartFailure").With(new Canvas { SortingOrder = SortingOrder + 2 });
        root.AddSky(TitleArt.SkyTop, TitleArt.SkyBottom);
        var card = root.AddCard("Wayhold cannot start", 940, 900, "red");
        card.AddImage("icons/alert").Sized(150).At(Anchor.Top, 0, -200);
        // The reason can hold any characters, so tags are not read in it and it appears as
        // written.
        card.AddLabel(reason, Look.Body(42) with { ReadsTags = false })
            .Sized(820, 380).At(Anchor.Center, 0, -40).Tinted(Palette.Ink);
        card.AddLabel("The details are in log.txt.", Look.Body(38))
            .Band(Anchor.Bottom, 60, 70).Tinted(Palette.WoodDark);
        return root;
    }

    private static (RectNode Root, RectNode Bar, Image Stripes) Build(int sortingOrder, string captionKey)
    {
        var root = new RectNode("Loading").With(new Canvas { SortingOrder = sortingOrder });
        root.AddSky(TitleArt.SkyTop, TitleArt.SkyBottom);
        root.AddTitle();
        root.AddHold(880).At(Anchor.Center, 0, -20);

        var frame = root.AddPanel(PanelStyle.Flat(Palette.Ink, 100)).Sized(760, 72).At(Anchor.Bottom, 0, 260);
        // Pivoted on its left end, so that resizing the bar keeps that end in place and moves only
        // the right one. Full, it measures 742 by 54 within the frame.
        var bar = frame.AddPanel(new PanelStyle(Palette.GoldLight, Palette.GoldDark)).Pivoted(Anchor.Left).Inset(9);
        var stripes = bar.AddImage("pictures/stripes").Inset(new Insets(20, 0));
        stripes.Mode = ImageMode.Tiled;
        root.AddLabel(Texts.Get(captionKey), Look.Bold(46)).Sized(900, 70).At(Anchor.Bottom, 0, 350);
        return (root, bar.RectNode, stripes);
    }
}
