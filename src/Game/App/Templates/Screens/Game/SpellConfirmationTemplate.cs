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

        var purse = card.AddCounter("icons/coin", width: 220).At(Anchor.BottomLeft, 176, 112);
        purse.With(new CurrencyBar(purse.Label, "soft"));

        var apply = card.AddButtonExtra(Look.Raised(Palette.Green)).Named("Apply").Sized(600, 130)
            .At(Anchor.BottomRight, -340, 112);
        var cast = apply.Model.AddLabel(Texts.Get("spell.cast"), Look.Bold(64)).Sized(520, 90).At(Anchor.Center, 0, 8);
        var buy = apply.Model.AddRect("Buy");
        buy.AddLabel(Texts.Get("spell.buy_and_cast"), Look.Bold(48)).Sized(340, 80).At(Anchor.Left, 200, 8);
        var price = buy.AddPanel(Look.Pill).Sized(186, 72).At(Anchor.Right, -118, 7);
        price.AddImage("icons/coin").Sized(56).At(Anchor.Left, 38);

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
            DefaultContext = cast.Node,
            BuyContext = buy,
            PriceText = price.AddLabel("", Look.Bold(44)).Inset(new Insets(68, 0, 14, 0)),
        });
    }
}
