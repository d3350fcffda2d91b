/*
 * Builds three pop-ups, each a card on a new screen root whose buttons are handed to the screen
 * component. The message and the confirmation share AddWordedCard, which leaves title and
 * paragraph blank and returns their labels, so the wording can be set later. The choice has a
 * fixed title and one option button per building.
 */
namespace Wayhold.Game.App;

/// <summary>A message, a yes-or-no question, and a choice among the buildings.</summary>
public static class DialogTemplates
{
    public static MessageScreen BuildMessage()
    {
        var root = ScreenNode.Create("Message");
        var (card, labels) = AddWordedCard(root, "icons/info");
        return root.Add(new MessageScreen
        {
            Labels = labels,
            OkButton = card.AddAnswerButton(Texts.Get("dialog.ok"), Palette.Green),
        });
    }

    public static ConfirmationScreen BuildConfirmation()
    {
        var root = ScreenNode.Create("Confirmation");
        var (card, labels) = AddWordedCard(root, "icons/alert");
        return root.Add(new ConfirmationScreen
        {
            Labels = labels,
            NoButton = card.AddAnswerButton(Texts.Get("dialog.no"), Palette.Red, -206),
            YesButton = card.AddAnswerButton(Texts.Get("dialog.yes"), Palette.Green, 206),
            CloseButton = card.AddCornerCloseButton(),
        });
    }

    public static ChoiceScreen BuildChoice()
    {
        var root = ScreenNode.Create("Choice");
        var card = root.AddDialog(Texts.Get("choice.title"), 560);
        var row = card.AddRect("Options").Band(Anchor.Center, 330, -30).AsRow(spacing: 20);
        // Each id serves as dictionary key, icon name and text key: "stable" leads to
        // icons/building_stable and handbook.building_stable. An id listed twice would make
        // ToDictionary throw.
        string[] buildings = ["barracks", "archery", "stable"];
        return root.Add(new ChoiceScreen
        {
            Options = buildings.ToDictionary(id => id, id => AddOption(row, id)),
            CloseButton = card.AddCornerCloseButton(),
        });
    }

    private static (Panel Card, DialogLabels Labels) AddWordedCard(RectNode root, string icon)
    {
        var card = root.AddDialog("", 760);
        // The search runs before the paragraph is added, so it cannot find that label instead. It
        // relies on AddDialog making a title label even for an empty text.
        var title = card.Node.FindBelow<Label>()!;
        card.AddImage(icon).Sized(180).At(Anchor.Top, 0, -220);
        return (card, new DialogLabels(title, card.AddParagraph("", -420)));
    }

    private static Button AddOption(RectNode row, string building)
    {
        var button = row.AddPlainButton(Look.Raised(Palette.BlueLight)).Sized(260, 330);
        button.Face!.AddImage($"icons/building_{building}").Sized(200).At(Anchor.Top, 0, -124);
        button.Face!.AddLabel(Texts.Get($"handbook.building_{building}"), Look.Bold(44))
            .Band(Anchor.Bottom, 70, 32, 16);
        return button;
    }
}
