/*
 * Lays out the advert screens and joins their buttons to the callbacks that AdsProviderMock
 * supplies. Each Add method returns an item that the provider keeps, to show or hide the panel
 * through IsActive. The two full-screen kinds share AddFullScreen and AddCloseButton, and their
 * buttons come from AddButton. A click goes through the item's own handler methods, so an item
 * must exist before its buttons are wired.
 */
using Wayhold.Engine.UI;

namespace Wayhold.Framework.LiveOps;

/// <summary>Builds the panels of the advert overlay. Each starts hidden.</summary>
internal static class MockAdsPanels
{
    private const float BannerHeight = 144;
    private const float CloseSize = 144;
    private const float Margin = 72;

    private static readonly Color Ink = Color.Rgb(0x2B2A4C);
    private static readonly Color Slate = Color.Rgb(0x7B82A8);
    private static readonly Color Green = Color.Rgb(0x62CE50);
    private static readonly Color Red = Color.Rgb(0xE0434B);
    /// <summary>
    /// Radius 0 keeps the corners square, since this style fills whole screens and the banner's
    /// band.
    /// </summary>
    private static readonly PanelStyle Backdrop = new(Color.Rgb(0x666C94), Color.Rgb(0x35385C)) { Radius = 0 };
    private static readonly PanelStyle Poster = PanelStyle.Raised(Color.Rgb(0x6DB8FF), radius: 56);
    private static readonly TextStyle Title = new TextStyle(98).Outlined(Ink).Shrinking();
    private static readonly TextStyle Caption = new TextStyle(68).Outlined(Ink).Shrinking();
    private static readonly TextStyle Note = new TextStyle(48) { Font = Font.Bold }.Wrapped().Shrinking();

    public static MockGuiItem AddBanner(RectNode canvas)
    {
        var panel = canvas.AddPanel(Backdrop).Named("Banner").Blocking().Hidden()
            .Band(Anchor.Bottom, BannerHeight, Viewport.SafeArea.Min.Y);
        panel.AddImage("icons/advert").Sized(104).At(Anchor.Center, -190);
        AddText(panel, "advert.banner", Caption).Sized(320, 100).At(Anchor.Center, 50);
        // No click handler or close button is attached, so the banner goes away only through the
        // provider's HideBanner.
        return new MockGuiItem(panel);
    }

    public static MockGuiItem AddInterstitial(RectNode canvas, Action<MockGuiItem> onClose)
    {
        var panel = AddFullScreen(canvas, "Interstitial", "advert.interstitial");
        // The callback takes an item as its argument, which is how the provider knows what to
        // hide.
        var item = new MockGuiItem(panel) { ButtonClick = onClose };
        AddCloseButton(item);
        return item;
    }

    public static MockRewardedItem AddRewarded(
        RectNode canvas, Action<MockGuiItem> onComplete, Action<MockGuiItem> onBreak)
    {
        var panel = AddFullScreen(canvas, "Rewarded", "advert.rewarded");
        var item = new MockRewardedItem(panel)
        {
            ButtonClick = onComplete,
            CompleteButtonClick = onComplete,
            BreakButtonClick = onBreak,
        };

        AddCloseButton(item);
        AddText(panel, "advert.rewarded_hint", Note).Sized(860, 140).At(Anchor.Bottom, 0, 440);
        // The two choices sit 504 apart, at -252 and 252, and each is 432 wide, which leaves a gap
        // of 72 between them. Changing the width in AddChoice means changing both positions.
        AddChoice(panel, "Break", "advert.break", Red, x: -252).Clicked += item.OnBreakButtonClick;
        AddChoice(panel, "Complete", "advert.complete", Green, x: 252).Clicked += item.OnCompleteButtonClick;
        return item;
    }

    /// <summary>
    /// Builds what both full-screen adverts have in common and returns the panel hidden. The caller
    /// adds the buttons, so a panel used without them would give the player no way to close it.
    /// </summary>
    private static Panel AddFullScreen(RectNode canvas, string name, string titleKey)
    {
        var panel = canvas.AddPanel(Backdrop).Named(name).Blocking().With(new BackKeyShield()).Hidden();
        panel.AddPanel(Backdrop).Named("Margins").OverMargins();
        AddText(panel, titleKey, Title).Sized(800, 140).At(Anchor.Top, 0, -330);

        // The width leaves one Margin on each side: a viewport 1080 wide gives 1080 - 2 * 72 =
        // 936. The height is fixed.
        var poster = panel.AddPanel(Poster).Named("Poster").Sized(Viewport.Width - 2 * Margin, 860)
            .At(Anchor.Center, 0, 70);
        poster.AddImage("pictures/rays").Sized(780).At(Anchor.Center, 0, 30);
        poster.AddImage("icons/advert").Sized(420).At(Anchor.Center, 0, 50);
        AddText(poster, "advert.note", Note.Outlined(Ink)).Sized(820, 90).At(Anchor.Bottom, 0, 110);
        return panel;
    }

    private static void AddCloseButton(MockGuiItem item)
    {
        // The negative offsets move the button inwards from the top right corner by one Margin
        // each way.
        var button = AddButton(item.Image, "CloseButton", Slate).Sized(CloseSize)
            .Docked(Anchor.TopRight, -Margin, -Margin);
        // Face can be taken as non-null here and in AddChoice, because AddButton sets it on each
        // button it makes.
        button.Face!.AddImage("icons/close").Named("X").Sized(84).At(Anchor.Center, 0, 7);
        button.Clicked += item.OnButtonClick;
    }

    /// <summary>
    /// Returns the button unwired, so the caller must attach the Clicked handler that decides what
    /// the choice means.
    /// </summary>
    private static Button AddChoice(Panel panel, string name, string captionKey, Color color, float x)
    {
        var button = AddButton(panel, name, color).Sized(432, 180).At(Anchor.Bottom, x, 230);
        AddText(button.Face!, captionKey, Caption).Inset(new Insets(24, 18, 24, 4));
        return button;
    }

    /// <summary>
    /// Splits a button in two: the root carries the Button and is what callers size and place,
    /// while its child Face carries the visible panel. Captions and icons belong on Face, so that
    /// they stay with the panel they are drawn on.
    /// </summary>
    private static Button AddButton(IRectOwner parent, string name, Color color)
    {
        var root = parent.AddRect(name);
        var face = root.AddRect("Face").With(new Panel(PanelStyle.Raised(color, radius: 44))).Add(new CanvasGroup());
        return root.Add(new Button { Face = face });
    }

    /// <summary>
    /// Takes a translation key, not the words to display; TranslatedText receives it.
    /// </summary>
    private static Label AddText(IRectOwner parent, string key, TextStyle style) =>
        parent.AddLabel("", style).Named("Text").With(new TranslatedText(key));
}
