namespace Wayhold.Engine.UI;

/// <summary>Words that place and dress a rectangle in a template. Each returns what it was given.</summary>
/// <example><code>card.AddLabel("Victory", title).Sized(600, 120).At(Anchor.Top, 0, -100);</code></example>
public static class Placing
{
    extension<T>(T owner)
        where T : IRectOwner
    {
        /// <summary>Gives it a fixed size. One that covered its parent now sits in the middle of it.</summary>
        public T Sized(float width, float height)
        {
            var node = owner.RectNode;
            node.LowerAnchor = node.UpperAnchor = (node.LowerAnchor + node.UpperAnchor) / 2;
            node.Size = new Vector2(width, height);
            return owner;
        }

        public T Sized(float side) => owner.Sized(side, side);

        /// <summary>Puts its pivot, at first its centre, at a distance from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = owner.RectNode;
            node.LowerAnchor = node.UpperAnchor = anchor;
            node.AnchorOffset = new Vector2(x, y);
            return owner;
        }

        /// <summary>Puts one of its corners or edges at a distance from the same one of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => owner.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            owner.RectNode.Pivot = pivot;
            return owner;
        }

        /// <summary>Stretches it between two points of the parent, given in fractions.</summary>
        public T Spanning(Vector2 min, Vector2 max, Insets insets = default)
        {
            var node = owner.RectNode;
            (node.LowerAnchor, node.UpperAnchor, node.Insets) = (min, max, insets);
            return owner;
        }

        /// <summary>Stretches it over the parent but for a margin. A negative margin reaches beyond.</summary>
        public T Inset(Insets margin) => owner.Spanning(Vector2.Zero, Vector2.One, margin);

        public T Inset(float margin) => owner.Inset(new Insets(margin));

        /// <summary>Makes it a band across the parent, docked at the top, the centre or the bottom.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float sideMargin = 0)
        {
            var node = owner.RectNode.Pivoted(anchor with { X = 0.5f });
            node.Spanning(anchor with { X = 0 }, anchor with { X = 1 }, new Insets(sideMargin, 0));
            (node.Height, node.AnchorOffset) = (height, new Vector2(0, y));
            return owner;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            owner.RectNode.LocalRotation = Rotations.Euler(0, 0, degrees);
            return owner;
        }

        public T Named(string name)
        {
            owner.RectNode.Name = name;
            return owner;
        }

        /// <summary>Switches its node off.</summary>
        public T Hidden()
        {
            owner.RectNode.IsActive = false;
            return owner;
        }

        /// <summary>Adds another component to its node.</summary>
        public T With(NodeComponent component)
        {
            owner.RectNode.Add(component);
            return owner;
        }

        /// <summary>Lines its children up from left to right.</summary>
        public T AsRow(float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            owner.With(Stack(Axis.Horizontal, spacing, padding, alignment));

        /// <summary>Lines its children up from top to bottom.</summary>
        public T AsColumn(float spacing = 0, Insets padding = default, Vector2? alignment = null) =>
            owner.With(Stack(Axis.Vertical, spacing, padding, alignment));

        /// <summary>Lets it take a share of the room that is left over in a row or a column.</summary>
        public T Flexible(float width = 1, float height = 0) =>
            owner.With(new LayoutRequest { FlexibleWidth = width, FlexibleHeight = height });

        /// <summary>Keeps it out of its parent's row, column or grid.</summary>
        public T OutsideLayout() => owner.With(new LayoutRequest { IsIgnored = true });

        /// <summary>Lets a backdrop reach over the margins of a window of another shape than the screen's.</summary>
        public T OverMargins() => owner.With(new MarginFill());

        /// <summary>Lets its size follow its text or its laid-out children.</summary>
        public T Fitted(bool width = true, bool height = true) => owner.With(new SizeFitter(width, height));
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Makes it stop the pointer.</summary>
        public T Blocking()
        {
            graphic.IsPointerTarget = true;
            return graphic;
        }
    }

    private static StackLayout Stack(Axis direction, float spacing, Insets padding, Vector2? alignment) =>
        new(direction) { Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Center };
}
