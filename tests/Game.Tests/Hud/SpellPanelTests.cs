/*
 * Checks the spell buttons, the confirmation that a click on one opens, and the banner for the
 * opponent's casts, on the real screen that TestHud builds over an empty battle. Most tests start
 * from Unlocked, which sets a high rating before the screen is first shown and then begins the
 * fight. They set charges and coins, click, step the battle's time and compare texts, amounts and
 * states. PriceOf and the spell configs supply the expected figures, so a changed price or
 * duration does not break a test.
 */
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class SpellPanelTests
{
    /// <summary>
    /// In order: a rating one short of the threshold, where the threshold is the only text; two
    /// charges; no charge but exactly the price in coins; no charge and one coin too few, where the
    /// price is no longer shown beside the 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, false, "rating")]
    [InlineData(true, 2, 0, true, "2")]
    [InlineData(true, 0, 0, true, "0|price")]
    [InlineData(true, 0, -1, false, "0")]
    public void A_button_is_locked_ready_for_sale_or_out_of_reach(
        bool hasRating, int charges, int coinsToSpare, bool isUsable, string texts)
    {
        using var hud = new TestHud(hud =>
        {
            // One point under the threshold must stay locked and the threshold itself must open,
            // which pins the comparison as inclusive.
            hud.Rating.SetRating(hud.Get<HealSpellConfig>().OpenOnRating - (hasRating ? 0 : 1));
            hud.Inventory.SetAmount("heal", charges);
        });
        var heal = hud.Spell("heal");
        hud.BeginFight();

        // Set after the fight has begun, so the button has to react to a change of coins while it
        // shows. With -1 to spare the player is a single coin short.
        hud.Coins = PriceOf(hud, "heal") + coinsToSpare;

        // The words in the rows stand for configured numbers: with a price of 60, "0|price"
        // becomes "0|60".
        var expected = texts.Replace("rating", $"{hud.Get<HealSpellConfig>().OpenOnRating}")
            .Replace("price", $"{PriceOf(hud, "heal")}");
        Assert.Equal(expected, string.Join('|', TestHud.TextsOn(heal.Node)));
        Assert.Equal((isUsable, hasRating), (heal.ExecuteButton.IsInteractable, hud.Inventory.IsOpen("heal")));
    }

    [Fact]
    public void The_lock_of_a_new_spell_falls_once_when_the_buttons_next_show()
    {
        using var hud = new TestHud(hud => hud.Rating.SetRating(5000));
        var padlock = hud.Spell("heal").Face.LockContext;
        var place = padlock.Position;

        hud.BeginFight();
        hud.Battle.StepSeconds(0.7f);
        // Caught in the middle of its fall: still live, but already below its place.
        Assert.True(padlock.IsLive && padlock.Position.Y < place.Y);

        hud.Battle.StepSeconds(1);
        // Showing the panel again must not replay the fall, and the padlock must be back at its
        // first place and scale, ready for use another time.
        hud.Screen.SpellPanel.IsActive = false;
        hud.Screen.SpellPanel.IsActive = true;
        Assert.Equal((false, place, Vector3.One), (padlock.IsLive, padlock.Position, padlock.LocalScale));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_confirmed_cast_spends_a_charge_or_buys_one_and_then_counts_down(int charges, int chargesLeft)
    {
        using var hud = Unlocked();
        var (haste, config) = (hud.Spell("haste"), hud.Get<DecreaseSpawnCooldownSpellConfig>());
        var confirmation = hud.Screen.SpellConfirmationView;
        hud.Inventory.SetAmount("haste", charges);
        hud.Coins = 1000;

        hud.Click(haste.RectNode);
        // With charges in stock the default part shows, with none the part that sells one, and the
        // other part stays hidden.
        Assert.Equal((charges > 0, charges == 0), (confirmation.DefaultContext.IsLive, confirmation.BuyContext.IsLive));
        hud.Click(confirmation.ApplyButton);

        // Two charges become one and the 1000 coins stay. With none, the price is paid and the
        // bought charge is spent at once, so the amount ends at 0 again.
        Assert.Equal(
            (chargesLeft, charges > 0 ? 1000 : 1000 - PriceOf(hud, "haste")),
            (hud.Inventory.GetAmount("haste"), hud.Coins));
        Assert.Equal((false, false), (confirmation.Context.IsLive, haste.ExecuteButton.IsInteractable));
        // The countdown starts with the spell's duration in the active colour; the rollback is
        // counted only after that.
        Assert.Equal([$"{config.Duration}", $"{chargesLeft}"], TestHud.TextsOn(haste.Node));
        Assert.Equal(haste.Face.ActiveColor, haste.Face.RollbackText.Color);

        // Halfway through the rollback the mask is half full. The tolerance of 0.02 allows for
        // time that moves in whole frames.
        hud.Battle.StepSeconds(config.Duration + config.Rollback / 2);
        Assert.Equal(haste.Face.RollbackColor, haste.Face.RollbackText.Color);
        Assert.Equal(0.5f, haste.Face.Mask.FillAmount, 0.02f);

        // The second half of the rollback, and a second more to be past its end.
        hud.Battle.StepSeconds(config.Rollback / 2 + 1);
        Assert.True(haste.ExecuteButton.IsInteractable);
    }

    /// <summary>Beside the cost, what pays it: the charges that stay, or the coins that pay the price.</summary>
    [Theory]
    [InlineData(3, "2 left|Cast|1")]
    [InlineData(1, "0 left|Cast|1")]
    [InlineData(0, "1300|Buy and cast|price")]
    public void The_confirmation_shows_a_casts_charge_and_those_left_or_a_charges_price_and_the_coins(
        int charges, string texts)
    {
        using var hud = Unlocked();
        var confirmation = hud.Screen.SpellConfirmationView;
        hud.Inventory.SetAmount("heal", charges);
        hud.Coins = 1300;

        hud.Click(hud.Spell("heal").RectNode);

        // Name and description are taken out to leave the amounts and the button's text. Except
        // also drops repeated texts, so a number shown twice would be listed once.
        var shown = TestHud.TextsOn(confirmation.Context)
            .Except([confirmation.DisplayName.Text, confirmation.Description.Text]);
        Assert.Equal(texts.Replace("price", $"{PriceOf(hud, "heal")}"), string.Join('|', shown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_spent_or_cast_after_a_failed_purchase_or_an_exit(bool isApplied)
    {
        using var hud = Unlocked();
        var confirmation = hud.Screen.SpellConfirmationView;
        hud.Inventory.SetAmount("heal", 0);
        hud.Coins = 1000;
        hud.Click(hud.Spell("heal").RectNode);
        Assert.True(confirmation.Context.IsLive);

        // The coins go while the confirmation is open, so the purchase fails only when it is
        // applied. After an exit the same 5 coins must simply stay.
        hud.Coins = 5;
        hud.Click(isApplied ? confirmation.ApplyButton : confirmation.ExitButton);

        Assert.Equal((0, 5, false), (hud.Inventory.GetAmount("heal"), hud.Coins, confirmation.Context.IsLive));
        Assert.Equal(SpellStateType.Available, hud.Battle.Spell("heal", PlayerBlue).State());
    }

    [Fact]
    public void The_savings_fly_before_they_are_paid_and_cannot_be_cast_twice_meanwhile()
    {
        using var hud = Unlocked();
        var gold = hud.Spell("gold");
        // Written straight into the battle's component, so the amount is known without waiting for
        // savings to build up.
        hud.Battle.Spell("gold", PlayerBlue).Get<AccumulationGoldSpellComponent>().gold = 45;
        hud.Inventory.SetAmount("gold", 2);
        hud.Gold = 0;

        hud.Click(gold.RectNode);
        Assert.Contains("x45", TestHud.TextsOn(gold.Node));
        hud.Click(hud.Screen.SpellConfirmationView.ApplyButton);
        // A change of coins can refresh the button. It must stay locked in spite of the charge
        // that is left, as the first cast is still under way.
        hud.Coins += 1;
        Assert.Equal((0, false), (hud.Gold, gold.ExecuteButton.IsInteractable));

        // Now the flight is over. The gold is exactly 45 because BeginFight has stopped the
        // income, and one of the two charges is gone.
        hud.Battle.StepSeconds(1.2f);
        Assert.Equal((45, 1), (hud.Gold, hud.Inventory.GetAmount("gold")));
    }

    [Fact]
    public void Savings_that_fly_when_the_level_ends_are_not_cast_in_the_next()
    {
        using var hud = Unlocked();
        hud.Click(hud.Spell("gold").RectNode);
        hud.Click(hud.Screen.SpellConfirmationView.ApplyButton);

        // The new level starts while the savings still fly. The two seconds after it exceed the
        // 1.2 in which the test above sees them paid, so a cast left over from the old level would
        // show.
        hud.Battle.StartLevel();
        hud.BeginFight();
        hud.Battle.StepSeconds(2);

        Assert.Equal(SpellStateType.Available, hud.Battle.Spell("gold", PlayerBlue).State());
        Assert.True(hud.Spell("gold").ExecuteButton.IsInteractable);
    }

    [Fact]
    public void A_spell_that_no_offer_sells_is_out_of_reach_once_its_charges_are_spent()
    {
        using var hud = Unlocked();
        hud.Get<IOffersService>().RemoveOffers("spell_heal");
        hud.Inventory.SetAmount("heal", 0);

        // Enough to pay for a charge, so only the missing offer can keep the button from use.
        hud.Coins = 1000;

        Assert.False(hud.Spell("heal").ExecuteButton.IsInteractable);
    }

    [Fact]
    public void Every_description_is_filled_with_its_spells_figures()
    {
        using var hud = Unlocked();
        var confirmation = hud.Screen.SpellConfirmationView;
        var haste = hud.Get<DecreaseSpawnCooldownSpellConfig>();

        var descriptions = hud.Get<SpellUIViewConfig>().Spells.ToDictionary(spell => spell.Id, spell =>
        {
            // Each click refills the same confirmation, so its text has to be read before the next
            // spell overwrites it.
            hud.Spell(spell.Id).ExecuteButton.ForceClick();
            return confirmation.Description.Text;
        });
        // The duration must come before the factor, which is given in whole percent: a factor of
        // 0.3 would read 30%.
        Assert.Matches($@"\b{haste.Duration}\b.*\b{haste.Factor * 100:0}%", descriptions["haste"]);

        // In float arithmetic 0.3f * 100 comes out slightly above 30, and the text must still show
        // a plain 30.
        confirmation.Display(hud.Get<SpellUIViewConfig>().GetData("heal"), () => { }, offer: null, [0.3f * 100]);
        Assert.Contains(" 30%", confirmation.Description.Text);
    }

    [Fact]
    public void The_banner_names_the_opponents_spell_for_a_while_and_never_the_players()
    {
        using var hud = Unlocked();
        var banner = hud.Screen.Node.FindBelow<SpellUsedView>()!;

        hud.Battle.Cast("heal", PlayerBlue);
        Assert.False(banner.Context.IsLive);

        hud.Battle.Cast("haste", PlayerRed);
        // Visible after 3.9 seconds and gone after 4.1, which brackets the banner's time without
        // relying on an exact frame.
        hud.Battle.StepSeconds(3.9f);
        Assert.Contains(hud.Get<SpellUIViewConfig>().GetData("haste").DisplayName, TestHud.TextsOn(banner.Node));

        hud.Battle.StepSeconds(0.2f);
        Assert.False(banner.Context.IsLive);
    }

    [Fact]
    public void The_confirmation_and_a_building_popup_never_show_together()
    {
        using var hud = Unlocked();
        var confirmation = hud.Screen.SpellConfirmationView.Context;
        var popup = hud.Screen.BuildBuildingPopupView.Context;
        var plot = hud.Battle.BuildPoint(PlayerBlue, (3, 2)).Position;

        // The building popup opens first and the spell's click has to close it; the second tap
        // checks the opposite order.
        hud.Battle.Tap(plot);
        hud.Click(hud.Spell("heal").RectNode);
        Assert.Equal((true, false), (confirmation.IsLive, popup.IsLive));

        hud.Battle.Tap(plot);
        Assert.Equal((false, true), (confirmation.IsLive, popup.IsLive));
    }

    /// <summary>
    /// The caller owns the returned hud and has to dispose it.
    /// </summary>
    private static TestHud Unlocked()
    {
        var hud = new TestHud(hud => hud.Rating.SetRating(5000));
        hud.BeginFight();
        return hud;
    }

    /// <summary>
    /// Offers are keyed by the spell's id behind "spell_", so heal is looked up as "spell_heal".
    /// The cast throws for a price that is not in a currency.
    /// </summary>
    private static int PriceOf(TestHud hud, string spell) =>
        ((CurrencyPrice)hud.Get<IOffersService>().Offers[$"spell_{spell}"].Price).Amount;
}
