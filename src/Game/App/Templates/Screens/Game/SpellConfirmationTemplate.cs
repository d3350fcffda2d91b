namespace Wayhold.Game.App;

/// <summary>The card above the spell buttons that explains a spell and asks whether to cast it.</summary>
internal static class SpellConfirmationTemplate
{
    public static SpellConfirmationView AddTo(RectNode screen)
    {
        var area = screen.AddRect("SpellConfirmation");
        var card = area.AddPanel(Look.Card).Sized(960, 470).At(Anchor.Bottom, 0, GameScreenTemplate.BottomBand + 237)
            .Blocking().With(new Appearance()).Hidden();
        var well = card.AddPanel(Look.Well).Sized(200).Docked(Anchor.TopLeft, 36, -36);

        // Beside the price of a charge, the coins that pay it; beside Cast, the charges that the cast leaves.
        var purse = card.AddCounter("icons/coin", width: 250).At(Anchor.BottomLeft, 176, 112);
        purse.With(new CurrencyBar(purse.Label, "soft"));
        var left = card.AddCounter("icons/coin", width: 250, Texts.Get("spell.charges_left"))
            .At(Anchor.BottomLeft, 176, 112);

        var apply = card.AddButtonExtra(Look.Raised(Palette.Green)).Named("Apply").Sized(600, 130)
            .At(Anchor.BottomRight, -340, 112);
        var (cast, charge, _) = AddFace(apply, Texts.Get("spell.cast"), 64, "1");
        var (buy, _, price) = AddFace(apply, Texts.Get("spell.buy_and_cast"), 48, "");

        return area.Add(new SpellConfirmationView
        {
            Context = card.RectNode,
            Icon = well.AddElement(new Image()).Inset(22),
            DisplayName = card.AddLabel("", Look.Body(58).Aligned(Anchor.Left) with { Font = Font.Black })
                .Sized(560, 76).Docked(Anchor.TopLeft, 264, -26).Tinted(Palette.PurpleDark),
            Description = card.AddLabel("", Look.Body(40).Aligned(Anchor.TopLeft))
                .Sized(660, 150).Docked(Anchor.TopLeft, 264, -104).Tinted(Palette.Ink),
            ApplyButton = apply,
            ExitButton = card.AddPictureButton("icons/close", Palette.Red, 100).Named("Exit")
                .At(Anchor.TopRight, -40, -34),
            DefaultContext = cast,
            Charges = left.RectNode,
            ChargesLeft = new NumberLabel(left.Label),
            ChargeIcons = [charge, left.Icon.Find<Image>()!],
            BuyContext = buy,
            Purse = purse.RectNode,
            PriceText = price,
        });
    }

    /// <summary>What the button says, beside a pill with the cast's cost: one charge, or the price of one.</summary>
    /// <param name="cost">The cost's figure, if the face does not learn it when it shows.</param>
    private static (RectNode Face, Image Icon, Label Cost) AddFace(
        ButtonExtra apply, string text, float size, string cost)
    {
        var face = apply.Model.AddRect(text);
        face.AddLabel(text, Look.Bold(size)).Sized(340, 80).At(Anchor.Left, 200, 8);
        var pill = face.AddPanel(Look.Pill).Sized(186, 72).At(Anchor.Right, -118, 7);
        var icon = pill.AddImage("icons/coin").Sized(56).At(Anchor.Left, 38);
        return (face, icon, pill.AddLabel(cost, Look.Bold(44)).Inset(new Insets(68, 0, 14, 0)));
    }
}
