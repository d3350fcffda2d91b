namespace Wayhold.Framework.Navigation;

/// <summary>Words that add the layout and image widgets to a template.</summary>
public static class WidgetTemplates
{
    private static readonly Sprite Bar = new("widgets/bar") { Border = new Insets(30) };
    private static readonly PanelStyle BarWell = PanelStyle.Sunken(Color.Rgb(0x232B4D), radius: 30);

    extension(IRectOwner parent)
    {
        /// <summary>Adds a rectangle that covers the safe part of a full-screen parent.</summary>
        public SafeArea AddSafeArea() => parent.AddElement(new SafeArea());

        /// <summary>Adds a picture that takes a column's whole width and as much height as keeps its shape.</summary>
        public Image AddFullWidthPicture(Sprite sprite) =>
            parent.AddImage(sprite).Flexible().With(new LayoutElementAspect(sprite.Size.X / sprite.Size.Y));

        /// <summary>Adds a progress bar in a well, whose two ends stay round.</summary>
        public SlicedFilledImage AddFilledBar(Color color) => parent.AddPanel(BarWell).Named("FilledBar")
            .Node.Add(new SlicedFilledImage { sprite = Bar, preserveBorder = true, Color = color });
    }
}
