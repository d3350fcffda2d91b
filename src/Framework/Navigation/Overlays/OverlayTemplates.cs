/*
 * Builds each overlay in the same way: AddPlate docks a panel in a corner, labels are laid out on
 * it, and the component that updates them is attached to the same plate and returned. The labels
 * come first because the components take them on creation. The plate, padding and line style are
 * shared by the three overlays.
 */
namespace Wayhold.Framework.Navigation;

/// <summary>Words that add the testers' overlays to a canvas, each in a corner of its own.</summary>
public static class OverlayTemplates
{
    private const float Margin = 24;

    private static readonly Insets Padding = new(28, 18);
    private static readonly PanelStyle Plate = PanelStyle.Flat(Color.Rgb(0x232B4D, 0.88f), radius: 24);
    private static readonly TextStyle Line = new(34) { Font = Font.Bold, Alignment = Anchor.TopLeft };
    /// <summary>
    /// Three colours put the middle one at 0.5. A position of 0.25 becomes place 0.5 in Evaluate,
    /// halfway from the first colour to the second.
    /// </summary>
    private static readonly ColorGradient RateColors =
        new(Color.Rgb(0xFF5A52), Color.Rgb(0xFFD93B), Color.Rgb(0x5CD65C));

    extension(IRectOwner parent)
    {
        public FpsCounter AddFpsCounter()
        {
            var plate = AddPlate(parent, "FpsCounter", Anchor.TopLeft).AsColumn(0, Padding, Anchor.TopLeft);
            var current = plate.AddLabel("--", new TextStyle(56));
            var more = plate.AddRect("AdditionalInfo").AsColumn(alignment: Anchor.TopLeft).Hidden();
            return plate.With(new Button()).Add(new FpsCounter
            {
                CurrentText = current,
                FpsTextMax = more.AddLabel("", Line),
                FpsTextMin = more.AddLabel("", Line),
                FpsTextStatic = more.AddLabel("", Line),
                Gradient = RateColors,
                AdditionalInfo = more,
            });
        }

        public ProfilerMonitor AddProfilerMonitor()
        {
            var plate = AddPlate(parent, "ProfilerMonitor", Anchor.TopRight).AsRow(24, Padding, Anchor.TopLeft);
            var labels = plate.AddLabel("", Line).Tinted(Color.Rgb(0xB9C3E8));
            var values = plate.AddLabel("", Line.Aligned(Anchor.TopRight)).With(new LayoutRequest { MinWidth = 200 });
            return plate.Add(new ProfilerMonitor(labels, values));
        }

        // The caller must still call Initialize on the result, or the overlay stays empty.
        public NavigationDebug AddNavigationDebug()
        {
            var plate = AddPlate(parent, "NavigationDebug", Anchor.BottomLeft).AsColumn(0, Padding);
            return plate.Add(new NavigationDebug(plate.AddLabel("", Line)));
        }
    }

    private static RectNode AddPlate(IRectOwner parent, string name, Vector2 corner)
    {
        // For a corner half a unit from the centre on both axes, doubling gives 1 or -1 per axis,
        // and so an offset of 24 towards the centre.
        var inward = (Anchor.Center - corner) * 2 * Margin;
        return parent.AddPanel(Plate).Named(name).Docked(corner, inward.X, inward.Y).Fitted().RectNode;
    }
}
