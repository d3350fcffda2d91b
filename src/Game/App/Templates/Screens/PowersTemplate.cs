/*
 * Builds the pop-up that shows which troops beat which. Ring gives both the kinds and their order,
 * and Around turns a place in that order into a direction, whole numbers for the kinds and halves
 * for the arrows between them. Build then hands the card, the emblem and both ways of closing to
 * TutorPowerScreen.
 */
namespace Wayhold.Game.App;

/// <summary>The powers panel: the kinds of troops on a ring, each with an arrow to the kind it beats.</summary>
public static class PowersTemplate
{
    private const float RingRadius = 266;

    /// <summary>Clockwise from the top; each beats the next.</summary>
    public static IReadOnlyList<(string Building, string TextKey)> Ring { get; } =
        [("Archery", "powers.archers"), ("Barracks", "powers.soldiers"), ("Stable", "powers.riders")];

    public static TutorPowerScreen Build()
    {
        var root = ScreenNode.Create("Powers");
        // Added before the card so that it lies beneath it. The card blocks the pointer, so only a
        // press outside it reaches this button.
        var outside = root.AddShadeButton();
        var card = root.AddCard(Texts.Get("powers.title"), 960, 1390);

        var ring = card.AddImage("pictures/strength_ring").Sized(640).At(Anchor.Top, 0, -530);
        var emblem = ring.AddImage("icons/powers").Sized(150);
        var buildings = BuildingUIViewConfig.Load();
        foreach (var (index, (building, textKey)) in Ring.Index())
        {
            // For index 1 of 3 the medal is a third of the way round, at about (230, -133). Its
            // arrow, at 1.5, is half way round at (0, -370). The last arrow, at 2.5, falls between
            // the last kind and the first, which closes the circle.
            var (place, arrow) = (Around(index) * RingRadius, Around(index + 0.5f) * (RingRadius + 104));
            AddKind(ring, buildings.GetData(building), Texts.Get(textKey)).At(Anchor.Center, place.X, place.Y);
            ring.AddLabel(Texts.Get("powers.beat"), new TextStyle(46)).Sized(160, 60)
                .At(Anchor.Center, arrow.X, arrow.Y)
                .Tinted(Palette.WoodDark);
        }

        card.AddLabel(Texts.Get("powers.hint"), Look.Body(44)).Sized(820, 180).At(Anchor.Bottom, 0, 330)
            .Tinted(Palette.Ink);
        var exit = card.AddTextButton(Texts.Get("powers.exit"), Palette.Green).Named("Exit").At(Anchor.Bottom, 0, 140);

        return root.Add(new TutorPowerScreen
        {
            Popup = card.RectNode,
            InfoIcon = emblem.RectNode,
            ExitButtons = [exit, outside],
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        });
    }

    private static Vector2 Around(float place)
    {
        // Sine goes to x and cosine to y, so that 0 points straight up and larger places go
        // clockwise, as Ring is ordered.
        var (sin, cos) = MathF.SinCos(float.Tau * place / Ring.Count);
        return new Vector2(sin, cos);
    }

    private static RectNode AddKind(Image ring, BuildingUIViewData building, string troops)
    {
        // The radius of 200 is more than half the side of 250, so no straight edge is left.
        var medal = ring.AddPanel(Look.Raised(Palette.BlueLight, radius: 200, lip: 10)).Named(building.EntityTag)
            .Sized(250);
        medal.AddImage(building.Icon).Sized(160).At(Anchor.Center, -14, 24);
        medal.AddImage(building.ShortIcon).Sized(112).At(Anchor.Center, 72, -8);
        medal.AddPanel(PanelStyle.Flat(Palette.Ink)).Sized(200, 60).At(Anchor.Bottom, 0, 26)
            .AddLabel(troops, Look.Bold(40)).Inset(new Insets(14, 0));
        return medal.RectNode;
    }
}
