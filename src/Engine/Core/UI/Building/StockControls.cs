/*
 * Builds controls as small trees of nodes and returns the component on the root, already wired to
 * its parts. AddFaced makes the root, whose rectangle takes the pointer, and below it a Face that
 * carries the graphics, so dimming or shrinking the face leaves the pressable area alone. The
 * parts come first and the control is added last, because its constructor or initialiser needs
 * them. AddDropdown uses AddScrollView for its list and hands over AddOption to fill it on
 * opening.
 */
namespace Wayhold.Engine.UI;

/// <summary>Words that add a working control in the stock look, for tools and plain dialogs.</summary>
public static class StockControls
{
    private const float ControlHeight = 96;
    private const float TextMargin = 28;

    private static readonly Color Accent = Color.Rgb(0x3D8BFF);
    private static readonly Color Ink = Color.Rgb(0x2B2A4C);
    private static readonly PanelStyle Well = PanelStyle.Sunken(Color.Rgb(0x232B4D));
    private static readonly PanelStyle Knob = PanelStyle.Raised(Color.Rgb(0xE9EEF8), radius: 100, lip: 8);
    private static readonly PanelStyle Menu = PanelStyle.Flat(Color.Rgb(0x39457A), radius: 24) with { ShadowBlur = 16 };
    private static readonly TextStyle Caption = new TextStyle(40).Outlined(Ink).Shrinking();
    /// <summary>
    /// Tags are not read, so typed text shows as it is and InputField can match glyphs to
    /// characters by index.
    /// </summary>
    private static readonly TextStyle Entry = new(38) { Font = Font.Bold, Alignment = Anchor.Left, ReadsTags = false };

    extension(IRectOwner parent)
    {
        /// <summary>Adds a raised button. More can be put on its <see cref="Control.Face"/>.</summary>
        public Button AddButton(string caption, Color? color = null)
        {
            var (root, face) = AddFaced(parent, "Button", 320);
            face.With(new Panel(PanelStyle.Raised(color ?? Accent, radius: 28, lip: 10)));
            face.AddLabel(caption, Caption).Inset(new Insets(20, 16, 20, 4));
            return root.Add(new Button { Face = face });
        }

        public Toggle AddToggle()
        {
            var (root, face) = AddFaced(parent, "Toggle", ControlHeight);
            face.AddPanel(Well).Inset(8);
            // Toggle shows and hides this node with its state; a new toggle is off, so waking
            // hides it.
            var mark = face.AddPanel(PanelStyle.Raised(Color.Rgb(0x46C24E), radius: 24, lip: 8)).Inset(8);
            mark.AddElement(new Stroke(11, new(0.28f, 0.55f), new(0.44f, 0.38f), new(0.73f, 0.7f)));
            return root.Add(new Toggle { Face = face, OnMark = mark.Node });
        }

        public Slider AddSlider()
        {
            var (root, face) = AddFaced(parent, "Slider", 480);
            // The side margin of 32 is half the knob's 64, which leaves it room at both ends.
            // Slider measures presses against this track, 480 - 64 = 416 wide, so one 104 from its
            // left end gives 0.25 in the default range.
            var track = face.AddRect("Track").Band(Anchor.Center, 28, sideMargin: 32);
            var overhang = new Insets(-14, 0);
            track.AddPanel(Well).Inset(overhang);
            var filled = track.AddRect("Filled");
            filled.AddPanel(PanelStyle.Flat(Accent)).Inset(overhang);
            filled.AddPanel(Knob).Sized(64).At(Anchor.Right);
            return root.Add(new Slider(filled) { Face = face });
        }

        public InputField AddInputField(string hint = "")
        {
            var (root, face) = AddFaced(parent, "InputField", 480);
            var window = face.With(new Panel(Well)).AddRect("Window").Inset(new Insets(TextMargin, 0)).With(new Clip());
            var hintLabel = window.AddLabel(hint, Entry).Tinted(Color.White.WithAlpha(0.4f));
            var label = window.AddLabel("", Entry);
            // Being a child of the label, the caret moves along when long text slides.
            var caret = label.AddPanel(PanelStyle.Flat(Color.White)).Sized(4, 48).Docked(Anchor.Left).Hidden();
            return root.Add(new InputField(label, caret.RectNode, hintLabel) { Face = face });
        }

        public Dropdown AddDropdown()
        {
            var (root, face) = AddFaced(parent, "Dropdown", 480);
            face.With(new Panel(Well));
            var caption = face.AddLabel("", Entry.Shrinking()).Inset(new Insets(TextMargin, 0, 84, 0));
            face.AddChevron(36).At(Anchor.Right, -46).Turned(-90);

            // The popup hangs from the root, so the face's dimming does not reach it, and its
            // canvas is a layer of its own, so clips above the dropdown do not cut the list.
            // Dropdown closes the list when this button is clicked.
            var popup = root.AddRect("Popup").Hidden().With(new Canvas { IsSortedApart = true }).Add(new Button());
            var list = popup.AddScrollView(spacing: 0).Sized(480).With(new Panel(Menu));
            return root.Add(new Dropdown(caption, popup, list, AddOption) { Face = face });
        }

        /// <summary>Adds a scroll view whose content is a full-width column that grows with its children.</summary>
        public ScrollView AddScrollView(float spacing = 16)
        {
            var root = parent.AddRect("ScrollView").With(new Clip());
            // The column starts with no height and takes its children's, which ScrollView compares
            // with its own to limit the offset.
            var content = root.AddRect("Content").Band(Anchor.Top, 0).Fitted(width: false)
                .With(new StackLayout(Axis.Vertical) { Spacing = spacing, FillsAcross = true });
            return root.Add(new ScrollView(content));
        }
    }

    private static (RectNode Root, CanvasGroup Face) AddFaced(IRectOwner parent, string name, float width)
    {
        var root = parent.AddRect(name).Sized(width, ControlHeight);
        return (root, root.AddRect("Face").Add(new CanvasGroup()));
    }

    private static Button AddOption(RectNode list, string option)
    {
        // Width 0 is enough because the list's column stretches its rows across. At 96 a row, the
        // default ListHeight of 528 shows five and a half of six or more options.
        var (root, face) = AddFaced(list, "Option", 0);
        face.AddLabel(option, Entry.Shrinking()).Inset(new Insets(TextMargin, 0));
        return root.Add(new Button { Face = face });
    }
}
