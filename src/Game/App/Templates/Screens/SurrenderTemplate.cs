/*
 * Builds the pop-up that confirms giving up, with the rating at stake and two answers. The shade
 * button is added before the card and so lies behind it. It is listed in ExitButtons beside the
 * green button, so a press outside the card counts as staying in the game.
 */
namespace Wayhold.Game.App;

/// <summary>The pop-up that asks whether the player really wants to give up.</summary>
public static class SurrenderTemplate
{
    public static SurrenderScreen Build()
    {
        var root = ScreenNode.Create("Surrender");
        var outside = root.AddShadeButton();
        var card = root.AddCard(Texts.Get("surrender.title"), 900, 860, "red");

        card.AddImage("icons/surrender").Sized(220).At(Anchor.Top, -210, -240);
        var well = card.AddPanel(Look.Well).Sized(380, 170).At(Anchor.Top, 130, -240);
        well.AddImage("icons/rating").Sized(124).At(Anchor.Left, 88, -2);
        // The minus sign belongs to the pattern, so the number filled in should not bring its own.
        var loss = well.AddLabel("−{0}", Look.Bold(92)).Sized(200, 120).At(Anchor.Right, -120).Tinted(Palette.Red);
        card.AddLabel(Texts.Get("surrender.warning"), Look.Body(48)).Sized(760, 220).At(Anchor.Center, 0, -60)
            .Tinted(Palette.Ink);

        var apply = card.AddTextButton(Texts.Get("surrender.apply"), Palette.Red, textSize: 56).Named("Apply")
            .Sized(390, 150).At(Anchor.Bottom, -206, 136);
        var fightOn = card.AddTextButton(Texts.Get("surrender.exit"), Palette.Green, textSize: 56).Named("Exit")
            .Sized(390, 150).At(Anchor.Bottom, 206, 136);

        // Popup is the card alone; the shade behind it is not part of that node.
        return root.Add(new SurrenderScreen
        {
            Popup = card.RectNode,
            RatingText = new NumberLabel(loss),
            ApplyButton = apply,
            ExitButtons = [fightOn, outside],
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        });
    }
}
