/*
 * Builds the node tree for each kind of element and returns the view component added to its root.
 * Toggle starts from Tile, a coloured panel of a given height. Slider, selector, input, currency
 * and dropdown start from Captioned, which puts a caption at the top of a tile and a row for the
 * controls at the bottom. Selector and currency get their two buttons from AddSteps. Captions are
 * built empty and filled later through the view's SetLabel.
 */
namespace Wayhold.Framework.DevConsole;

/// <summary>The views of the console's elements. Each fits both a whole line and a cell of the grid.</summary>
internal static class ElementTemplates
{
    /// <summary>
    /// Room for a captioned tile: 8 above a caption of 56, then 4 free, then controls of 96 with 16
    /// below them. MenuTemplate gives its grid cells the same height, so change these numbers
    /// together.
    /// </summary>
    public const float TileHeight = 180;

    private const float ControlHeight = 96;
    private const float Margin = 16;
    private const float StepWidth = 88;

    public static ElementLabelView Label()
    {
        var root = new RectNode("Label").AsColumn(padding: new Insets(12, 4), alignment: Anchor.Left);
        var label = root.AddLabel("", ConsoleLook.Caption.Wrapped()).Flexible().Tinted(ConsoleLook.Muted);
        return root.Add(new ElementLabelView { Label = label });
    }

    public static ElementButtonView Button()
    {
        var root = new RectNode("Button").With(new LayoutRequest { PreferredHeight = 120 });
        var button = root.AddButton("").Inset(0);
        // The caption is the label that AddButton puts below the button's node; handing it to the
        // view lets SetLabel change the button's text.
        return root.Add(new ElementButtonView(button) { Label = button.Node.FindBelow<Label>()! });
    }

    public static ElementToggleView Toggle()
    {
        var root = Tile("Toggle", height: 120);
        // The inset of 130 on the right keeps long text clear of the toggle docked there.
        var label = root.AddLabel("", ConsoleLook.Caption.Wrapped()).Inset(new Insets(24, 8, 130, 8));
        return root.Add(new ElementToggleView(root.AddToggle().Docked(Anchor.Right, -Margin)) { Label = label });
    }

    public static ElementSliderView Slider()
    {
        var (root, label, row) = Captioned("Slider");
        var limit = ConsoleLook.Caption.Aligned(Anchor.Center);
        // The slider leaves 88 free on either side, exactly the width of the labels for the
        // limits.
        return root.Add(new ElementSliderView(row.AddSlider().Inset(new Insets(StepWidth, 0)))
        {
            Label = label,
            MinText = row.AddLabel("", limit).Sized(StepWidth).Docked(Anchor.Left).Tinted(ConsoleLook.Muted),
            MaxText = row.AddLabel("", limit).Sized(StepWidth).Docked(Anchor.Right).Tinted(ConsoleLook.Muted),
            CurrentText = label.AddLabel("", ConsoleLook.Value.Aligned(Anchor.Right)),
        });
    }

    public static ElementSelectorView Selector()
    {
        var (root, label, row) = Captioned("Selector");
        // Insets of 96 leave 8 between the value and the step buttons, which are 88 wide.
        var value = row.AddLabel("", ConsoleLook.Value).Inset(new Insets(StepWidth + 8, 0));
        var (previous, next) = AddSteps(row);
        return root.Add(new ElementSelectorView(previous, next, value) { Label = label });
    }

    public static ElementInputView Input()
    {
        var (root, label, row) = Captioned("Input");
        return root.Add(new ElementInputView(row.AddInputField("Type here").Inset(0)) { Label = label });
    }

    public static ElementCurrencyView Currency()
    {
        var (root, label, row) = Captioned("Currency");
        // The amount hangs from the caption, at its right end, because the field and the steps
        // fill the row below.
        var value = label.AddLabel("", ConsoleLook.Value.Aligned(Anchor.Right));
        var input = row.AddInputField("Amount").Inset(new Insets(StepWidth + 8, 0));
        var (previous, next) = AddSteps(row);
        return root.Add(new ElementCurrencyView(input, previous, next, value) { Label = label });
    }

    public static ElementDropdownView Dropdown()
    {
        var (root, label, row) = Captioned("Dropdown");
        return root.Add(new ElementDropdownView(row.AddDropdown().Inset(0)) { Label = label });
    }

    private static RectNode Tile(string name, float height) =>
        new RectNode(name).With(new Panel(ConsoleLook.Tile)).With(new LayoutRequest { PreferredHeight = height });

    private static (RectNode Root, Label Label, RectNode Row) Captioned(string name)
    {
        var root = Tile(name, TileHeight);
        var label = root.AddLabel("", ConsoleLook.Caption).Band(Anchor.Top, 56, -8, sideMargin: 24);
        return (root, label, root.AddRect("Controls").Band(Anchor.Bottom, ControlHeight, Margin, Margin));
    }

    private static (Button Previous, Button Next) AddSteps(RectNode row)
    {
        // One chevron shape serves both ways: as drawn for Next, turned by 180 degrees for
        // Previous.
        return (AddStep("Previous", Anchor.Left, degrees: 180), AddStep("Next", Anchor.Right, degrees: 0));

        Button AddStep(string name, Vector2 end, float degrees)
        {
            var button = row.AddButton("").Named(name).Sized(StepWidth, ControlHeight).Docked(end);
            button.Face!.AddChevron(44).At(Anchor.Center, 0, 5).Turned(degrees);
            return button;
        }
    }
}
