/*
 * Builds two independent screens: an overlay whose shade lies under a spinning icon, and a notice
 * card whose back, continue and close buttons are handed to its NoConnectionScreen.
 */
namespace Wayhold.Game.App;

/// <summary>The screens for waiting on the network, and for finding it gone.</summary>
public static class ConnectionTemplates
{
    public static OverlayScreen BuildOverlay()
    {
        var root = ScreenNode.Create("Overlay");
        root.AddShade(Look.Shade);
        var spinner = root.AddImage("icons/spinner").Named("Spinner").Sized(220).With(IdleMotion.Spin(1.1f));
        return root.Add(new OverlayScreen(spinner.Node));
    }

    public static NoConnectionScreen BuildNotice()
    {
        var root = ScreenNode.Create("NoConnection");
        var card = root.AddDialog(Texts.Get("connection.title"), 820, "red");
        card.AddImage("icons/offline").Sized(240).At(Anchor.Top, 0, -250);
        card.AddParagraph(Texts.Get("connection.hint"), -480);
        // The initialiser adds the buttons in the order written. Offsets of -206 and 206 set the
        // two answers evenly about the middle of the card.
        return root.Add(new NoConnectionScreen
        {
            BackButton = card.AddAnswerButton(Texts.Get("connection.back"), Palette.Blue, -206),
            ContinueButton = card.AddAnswerButton(Texts.Get("connection.continue"), Palette.Green, 206),
            CloseButton = card.AddCornerCloseButton(),
        });
    }
}
