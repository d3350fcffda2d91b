/*
 * Assembles the console's menu under one canvas and wraps it in a DebugConsoleView. Build adds the
 * open button, the main panel and the access-code pane; the last two start hidden and are handed
 * on as records of references, through which the view switches them. BuildGroup has two uses:
 * AddMain calls it directly for the default group, and DebugConsoleModel offers it as the template
 * for groups.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>The console's open button, main panel, groups and access-code pane.</summary>
internal static class MenuTemplate
{
    private const int SortingOrder = 500;
    private const float Margin = 32;
    private const float Gap = 16;

    // The button is laid out large and drawn small, so that it covers little of the game.
    private const float OpenButtonScale = 0.32f;

    public static DebugConsoleView Build()
    {
        var root = new RectNode().With(new Canvas { SortingOrder = SortingOrder });
        // Arguments are evaluated from left to right, so their order here is also the order of the
        // children under the root.
        return root.Add(new DebugConsoleView(AddOpenButton(root), AddMain(root), AddAuthentication(root)));
    }

    public static Group BuildGroup()
    {
        var root = new RectNode("Group").With(new Panel(ConsoleLook.Card)).With(Column(padding: 20));
        var header = root.AddRect("Header").With(new LayoutRequest { PreferredHeight = 96 });
        // The button is 110 wide, and the title's right inset of 130 leaves 20 between the two.
        var expand = header.AddButton("", ConsoleLook.Quiet).Named("Expand").Sized(110, 96).Docked(Anchor.Right);
        // Cells are as tall as a captioned tile, so such an element fits the grid as well as a
        // line.
        var cell = new Vector2(0, ElementTemplates.TileHeight);
        // Initializers run in the order written, so Lines is added before Grid and the column
        // stacks it first.
        return root.Add(new Group
        {
            Label = header.AddLabel("", ConsoleLook.Title).Inset(new Insets(12, 0, 130, 0)),
            ExpandButton = expand,
            ExpandButtonText = expand.Node.FindBelow<Label>()!,
            ContentLine = root.AddRect("Lines").With(Column()),
            ContentGrid = root.AddRect("Grid").With(new GridLayout(columns: 2, cell) { Spacing = new Vector2(Gap) }),
        });
    }

    private static StackLayout Column(float padding = 0) =>
        new(Axis.Vertical) { Spacing = Gap, Padding = new Insets(padding), FillsAcross = true };

    private static Button AddOpenButton(RectNode root)
    {
        var open = root.AddPanel(PanelStyle.Flat(ConsoleLook.Backdrop.WithAlpha(0.75f), radius: 80))
            .Named("OpenConsole").Sized(300).Docked(Anchor.TopLeft).RectNode;
        // A size of 300 at a scale of 0.32 is drawn 96 across; the chevron and the bar inside
        // shrink with it.
        open.LocalScale = new Vector3(OpenButtonScale);
        open.AddChevron(130).At(Anchor.Center, -46);
        open.AddPanel(PanelStyle.Flat(Color.White)).Sized(84, 30).At(Anchor.Center, 52, -46);
        return open.Add(new Button());
    }

    private static MainReferences AddMain(RectNode root)
    {
        var main = root.AddShade(ConsoleLook.Backdrop).Named("Main").With(new BackKeyShield()).Hidden();
        // DebugConsoleView anchors this inner node to the safe area on waking, which leaves the
        // shade around it as it is.
        var safe = main.AddRect("SafeArea");
        var title = safe.AddLabel("Console", ConsoleLook.Title).Band(Anchor.Top, 110, -Margin, Margin + 12);
        var tools = safe.AddRect("Tools").Band(Anchor.Top, 96, -164, Margin)
            .With(new GridLayout(columns: 4, new Vector2(0, 96)) { Spacing = new Vector2(Gap) });
        // Measured from the top, the title takes 32 to 142 and the tools 164 to 260, so the inset
        // of 290 starts the list 30 below them. A taller header needs a larger inset.
        var list = safe.AddScrollView(Gap).Inset(new Insets(Margin, Margin, Margin, 290));

        // The default group enters the list while this record is filled, so it stands ahead of
        // groups appended later.
        var references = new MainReferences
        {
            Root = main.Node,
            Parent = safe,
            Content = list.Content,
            DefaultGroup = list.Content.AddChild(BuildGroup().SetLabel("Default").Node).Get<Group>(),
            CloseButton = title.AddButton("Close", ConsoleLook.Danger).Sized(220, 96).Docked(Anchor.Right, 12),
            CollapseGroups = tools.AddButton("Collapse", ConsoleLook.Quiet),
            ExpandGroups = tools.AddButton("Expand", ConsoleLook.Quiet),
            LogButton = tools.AddButton("Log", ConsoleLook.Quiet),
            ShareButton = tools.AddButton("Share log"),
        };

        // The console has no log viewer to open.
        references.LogButton.Interactable = false;
        return references;
    }

    private static AuthenticationReferences AddAuthentication(RectNode root)
    {
        var pane = root.AddShade(ConsoleLook.Backdrop.WithAlpha(0.85f)).Named("Authentication")
            .With(new BackKeyShield()).Hidden();
        // The with expression copies the tile style, so the larger radius and the shadow apply to
        // this card and the shared style is unchanged.
        var card = pane.AddPanel(ConsoleLook.Tile with { Radius = 48, ShadowBlur = 24 }).Sized(900, 620);
        card.AddLabel("Developer console", ConsoleLook.Title.Aligned(Anchor.Center)).Band(Anchor.Top, 90, -44);

        var input = card.AddInputField("Type the access code, then Enter").Band(Anchor.Top, 110, -160, sideMargin: 60);
        input.IsMasked = true;
        // The field ends 270 below the card's top and the error runs from 286 to 446. The close
        // button, 110 high and 48 above the bottom of 620, begins at 462, so a taller error would
        // run into it.
        var error = card.AddLabel("", ConsoleLook.Caption.Wrapped().Aligned(Anchor.Center))
            .Band(Anchor.Top, 160, -286, sideMargin: 60).Tinted(Color.Rgb(0xFFC2B8));
        var close = card.AddButton("Close", ConsoleLook.Quiet).Sized(320, 110).Docked(Anchor.Bottom, 0, 48);
        // Hands over the pane rather than the card, so that closing it hides the shade as well.
        return new AuthenticationReferences(pane.Node, input, error, close);
    }
}
