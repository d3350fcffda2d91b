namespace Wayhold.Game.App;

/// <summary>The pieces that screens are put together from.</summary>
public static class Kit
{
    extension(IRectOwner parent)
    {
        /// <summary>A raised button with a caption, which may hold sprite tags.</summary>
        public ButtonExtra AddTextButton(string caption, Color color, float textSize = 64)
        {
            var button = parent.AddButtonExtra(Look.Raised(color)).Sized(520, 160);
            button.Model.AddLabel(caption, Look.Bold(textSize)).Inset(new Insets(28, 0)).RectNode.AnchorOffset =
                new Vector2(0, 8);
            return button;
        }

        /// <summary>A small raised button with a picture.</summary>
        public ButtonExtra AddPictureButton(string sprite, Color color, float side = 120)
        {
            var button = parent.AddButtonExtra(Look.Raised(color, radius: side * 0.3f, lip: 10)).Sized(side);
            button.Model.AddImage(sprite).Sized(side * 0.62f).At(Anchor.Center, 0, 5);
            return button;
        }

        /// <summary>The shade behind a pop-up, as a button with which to close it.</summary>
        public ButtonExtra AddShadeButton()
        {
            var shade = parent.AddShade(Look.Shade).RectNode;
            return shade.Add(new ButtonExtra(shade));
        }

        /// <summary>A title on a "blue", "red" or "gold" ribbon.</summary>
        public Image AddRibbon(string title, string color, float width = 800)
        {
            var ribbon = parent.AddImage($"pictures/ribbon_{color}").Sized(width, width * 0.225f);
            ribbon.AddLabel(title, Look.Bold(width * 0.095f))
                .Sized(width * 0.72f, width * 0.13f).At(Anchor.Center, 0, width * 0.024f);
            return ribbon;
        }

        /// <summary>A pop-up's card, with its title on a ribbon across the top edge.</summary>
        public Panel AddCard(string title, float width, float height, string ribbon = "blue")
        {
            var card = parent.AddPanel(Look.Card).Sized(width, height).Blocking();
            card.AddRibbon(title, ribbon, Math.Min(width - 100, 760)).At(Anchor.Top, 0, -10);
            return card;
        }

        /// <summary>A number on a pill, with its icon over the left end.</summary>
        public CounterPill AddCounter(string icon, float width = 290, string text = "")
        {
            var pill = parent.AddPanel(Look.Pill).Sized(width, 84);
            var label = pill.AddLabel(text, Look.Bold(52)).Inset(new Insets(46, 0));
            label.RectNode.AnchorOffset = new Vector2(22, 0);
            return new CounterPill(pill.RectNode, pill.AddImage(icon).Sized(108).At(Anchor.Left, 14).RectNode, label);
        }

        /// <summary>The player's coins, in the top right corner.</summary>
        public CounterPill AddCoinCounter()
        {
            var counter = parent.AddCounter("icons/coin").Docked(Anchor.TopRight, -40, -52);
            return counter.With(new CurrencyBar(counter.Label, "soft"));
        }

        /// <summary>A sky that covers the screen and the window's margins, and stops the pointer.</summary>
        public Panel AddSky(Color top, Color bottom) =>
            parent.AddPanel(new PanelStyle(top, bottom) { Radius = 0 }).Named("Sky").Blocking().OverMargins();
    }
}
