/*
 * Casts one spell, ends the level a given time later, and checks the spell's charges after the
 * cast, after the win and after a restart on the same setup.
 */
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class UnlandedSpellTests
{
    [Theory]
    [InlineData("gold", 0.2f, true)] // the coins are still flying to the gold counter
    [InlineData("gold", 3, false)]
    [InlineData("fireball", 0.5f, true)] // the fireball is still falling
    [InlineData("fireball", 3, false)]
    [InlineData("haste", 0.5f, false)] // the speed-up took effect at once, though it was still running
    public void A_cast_whose_effect_has_not_landed_when_the_level_ends_gives_its_charge_back(
        string id, float secondsBeforeTheEnd, bool isRefunded)
    {
        var setup = SmallGame.Setup(rating: 700, withRedOutpost: true);
        int charges;
        using (var game = RunningGame.Start(setup))
        {
            var inventory = game.Get<SpellStorageData>();
            var hud = game.Play();
            game.Host.StepUntil(() => hud.SpellPanel.IsLive);
            var spell = hud.SpellPanel.FindAllBelow<SpellView>().Single(view => view.SpellId == id);
            // The button may not be usable at once, so this waits up to 600 frames, ten seconds at
            // 60 a second, before the click.
            game.Host.StepUntil(() => spell.ExecuteButton.IsInteractable, maxFrames: 600);
            var before = inventory.GetAmount(id);

            game.Click(spell.ExecuteButton);
            game.Click(hud.SpellConfirmationView.ApplyButton);
            // The charge is taken on confirmation, before the effect lands. From 3 it goes to 2,
            // and the end of the level either brings it back to 3 or leaves it at 2.
            Assert.Equal(before - 1, inventory.GetAmount(id));
            game.Host.StepSeconds(secondsBeforeTheEnd);
            game.Complete(AffiliationConstantID.PlayerBlue);
            game.WaitFor<WinScreen>();

            // Kept outside the block, to compare with what the restarted game loads.
            charges = inventory.GetAmount(id);
            Assert.Equal(before - (isRefunded ? 0 : 1), charges);
            Assert.Empty(game.Host.Errors);
        }

        using var restarted = RunningGame.Start(setup);
        Assert.Equal(charges, restarted.Get<SpellStorageData>().GetAmount(id));
    }
}
