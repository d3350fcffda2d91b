namespace Wayhold.Game.App;

/// <summary>The pieces of the simple dialogs, whose buttons are the engine's plain ones.</summary>
public static class DialogKit
{
    extension(IRectOwner parent)
    {
        /// <summary>A card over a shade that stops the pointer.</summary>
        public Panel AddDialog(string title, float height, string ribbon = "blue")
        {
            parent.AddShade(Look.Shade);
            return parent.AddCard(title, 920, height, ribbon);
        }

        /// <summary>A few lines of dark text across a card.</summary>
        public Label AddParagraph(string text, float y, float height = 180) =>
            parent.AddLabel(text, Look.Body(48)).Sized(760, height).At(Anchor.Top, 0, y).Tinted(Palette.Ink);

        /// <summary>A raised button. Its contents go on its face.</summary>
        public Button AddPlainButton(PanelStyle style)
        {
            var root = parent.AddRect("Button");
            return root.Add(new Button { Face = root.AddPanel(style).Named("Face").Node.Add(new CanvasGroup()) });
        }

        /// <summary>A button with a caption, at the foot of a card.</summary>
        public Button AddAnswerButton(string caption, Color color, float x = 0)
        {
            var button = parent.AddPlainButton(Look.Raised(color)).Sized(390, 150).At(Anchor.Bottom, x, 136);
            button.Face!.AddLabel(caption, Look.Bold(56)).Inset(new Insets(28, 16, 28, 0));
            return button;
        }

        /// <summary>A cross on a card's top right corner.</summary>
        public Button AddCornerCloseButton()
        {
            var button = parent.AddPlainButton(Look.Raised(Palette.Red, radius: 34, lip: 10)).Named("Close")
                .Sized(112).At(Anchor.TopRight, -20, -20);
            button.Face!.AddImage("icons/close").Sized(68).At(Anchor.Center, 0, 5);
            return button;
        }
    }
}
