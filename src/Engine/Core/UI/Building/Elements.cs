namespace Wayhold.Engine.UI;

/// <summary>Words that add a child to a rectangle. The child covers its parent until it is placed.</summary>
public static class Elements
{
    extension(IRectOwner parent)
    {
        public RectNode AddRect(string name) => parent.RectNode.AddChild(new RectNode(name));

        /// <summary>Adds a child that carries a component, and is named after the component's type.</summary>
        public T AddElement<T>(T component)
            where T : NodeComponent => parent.AddRect(typeof(T).Name).Add(component);

        public Label AddLabel(string text, TextStyle style) => parent.AddElement(new Label(text, style));

        public Image AddImage(Sprite? sprite) => parent.AddElement(new Image(sprite));

        /// <param name="sprite">The picture's path in the art folder, without its extension.</param>
        public Image AddImage(string sprite) => parent.AddImage(Sprite.Named(sprite));

        public Panel AddPanel(PanelStyle style) => parent.AddElement(new Panel(style));

        /// <summary>
        /// Adds a plain veil of colour that stops the pointer, as behind a pop-up, and dims the margins.
        /// </summary>
        public Image AddShade(Color color) =>
            parent.AddElement(new Image()).Named("Shade").Tinted(color).Blocking().OverMargins();

        /// <summary>Adds a chevron that points right until it is turned.</summary>
        public Stroke AddChevron(float size) =>
            parent.AddElement(new Stroke(size / 4, new(0.35f, 0.85f), new(0.7f, 0.5f), new(0.35f, 0.15f))).Sized(size);
    }
}
