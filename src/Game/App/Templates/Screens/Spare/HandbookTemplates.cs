/*
 * Builds the handbook's frame and, separately, the pages for its two tabs. Build makes the card,
 * the toggles and an empty container, and names FirstTab as the screen to start with.
 * BuildBuildings and BuildTroops each make a screen of their own through List and add their tab
 * component to it.
 */
namespace Wayhold.Game.App;

/// <summary>The handbook, and its tabs on buildings and on troops.</summary>
public static class HandbookTemplates
{
    public const string FirstTab = "handbook_buildings";

    public static HandbookScreen Build()
    {
        var root = ScreenNode.Create("Handbook");
        var card = root.AddDialog(Texts.Get("handbook.title"), 1120);
        var tabs = card.AddRect("TabButtons").Band(Anchor.Top, 120, -130).AsRow(spacing: 20);
        return root.Add(new HandbookScreen
        {
            DefaultScreen = FirstTab,
            TabButtons = [AddTabButton(tabs, "handbook.buildings"), AddTabButton(tabs, "handbook.troops")],
            Container = card.AddRect("Tabs").Inset(new Insets(50, 60, 50, 280)),
            CloseButton = card.AddCornerCloseButton(),
        });
    }

    public static BuildingsTab BuildBuildings() =>
        List("Buildings", "building_barracks", "building_archery", "building_stable").Add(new BuildingsTab());

    public static TroopsTab BuildTroops() =>
        List("Troops", "unit_soldier", "unit_archer", "unit_rider").Add(new TroopsTab());

    private static Toggle AddTabButton(RectNode row, string key)
    {
        var tab = row.AddPanel(Look.Raised(Palette.StoneDark)).Named("Tab").Sized(400, 120);
        // The gold panel lies over the dark one and under the label, so the text stays readable
        // when this OnMark is lit.
        var lit = tab.AddPanel(Look.Raised(Palette.Gold));
        tab.AddLabel(Texts.Get(key), Look.Bold(52)).Inset(new Insets(24, 14, 24, 0));
        return tab.Node.Add(new Toggle { OnMark = lit.Node });
    }

    private static RectNode List(string name, params string[] entries)
    {
        var root = ScreenNode.Create(name).AsColumn(spacing: 20);
        // One entry name yields three lookups: "unit_archer" needs icons/unit_archer,
        // handbook.unit_archer and handbook.unit_archer_text.
        foreach (var entry in entries)
        {
            var row = root.AddPanel(Look.Well).Sized(820, 244);
            row.AddImage($"icons/{entry}").Sized(190).At(Anchor.Left, 125);
            // The icon is centred at 125 and 190 wide, so it ends at 220; text from 250 to 790
            // clears it and stays inside the 820 row.
            row.AddLabel(Texts.Get($"handbook.{entry}"), Look.Bold(56).Aligned(Anchor.Left))
                .Sized(540, 76).Docked(Anchor.TopLeft, 250, -26);
            row.AddLabel(Texts.Get($"handbook.{entry}_text"), Look.Body(42).Aligned(Anchor.TopLeft))
                .Sized(540, 110).Docked(Anchor.TopLeft, 250, -110).Tinted(Palette.Ink);
        }

        return root;
    }
}
