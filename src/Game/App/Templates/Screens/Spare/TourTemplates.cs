/*
 * Builds the tour's pop-up and, separately, its three pages. Build makes a clipping window with a
 * Pages node inside, which serves both as the container and as what the PageStrip works on. Page
 * sets each page one width to the right of the one before, so that they form a strip seen through
 * the window.
 */
namespace Wayhold.Game.App;

/// <summary>The tour of the game, and its three pages.</summary>
public static class TourTemplates
{
    public const string FirstPage = "tour_build";

    /// <summary>
    /// Sets the length of the strip and the number of marks. The pages have their own methods with
    /// indices 0 to 2, so both must change together.
    /// </summary>
    private const int PageCount = 3;

    public static TourScreen Build()
    {
        var root = ScreenNode.Create("Tour");
        var card = root.AddDialog(Texts.Get("tour.title"), 940);
        var window = card.AddPanel(Look.Well).Inset(new Insets(50, 150, 50, 130)).Blocking().With(new Clip(36));
        var pages = window.AddRect("Pages");
        var marks = card.AddRect("Marks").Band(Anchor.Bottom, 40, 66).AsRow(spacing: 24);
        return root.Add(new TourScreen
        {
            DefaultScreen = FirstPage,
            Container = pages,
            Strip = window.Node.Add(new PageStrip(pages, PageCount)),
            PageMarks = [.. Enumerable.Range(0, PageCount).Select(_ => AddMark(marks))],
            CloseButton = card.AddCornerCloseButton(),
        });
    }

    public static BuildPage BuildFirstPage() => Page(0, "icons/build", "tour.build").Add(new BuildPage());

    public static WayPage BuildSecondPage() => Page(1, "icons/way", "tour.way").Add(new WayPage());

    public static CapturePage BuildThirdPage() => Page(2, "icons/crown", "tour.capture").Add(new CapturePage());

    /// <summary>
    /// Returns only the hidden blue dot; the dull one beneath it stays visible for every page.
    /// </summary>
    private static Node AddMark(RectNode row) =>
        row.AddPanel(PanelStyle.Flat(Look.Well.LipColor)).Sized(40)
            .AddPanel(PanelStyle.Flat(Palette.Blue)).Hidden().Node;

    private static RectNode Page(int index, string picture, string key)
    {
        // Index 1 spans x from 1 to 2, a full width beyond page 0.
        var root = ScreenNode.Create("Page").Spanning(new Vector2(index, 0), new Vector2(index + 1, 1));
        root.AddImage(picture).Sized(320).At(Anchor.Top, 0, -220);
        root.AddParagraph(Texts.Get(key), -510);
        return root;
    }
}
