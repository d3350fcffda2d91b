/*
 * Checks the shipped numbers against each other: spell prices against level pay, unlock ratings
 * against a run of wins, and gifts against unlock ratings. The services and configurations come
 * from a TestMeta without remote settings, so a change to the shipped content can break these
 * tests without any change to code.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class ShippedEconomyTests
{
    [Fact]
    public void Every_spell_can_be_shown_and_costs_the_pay_of_one_or_two_wins()
    {
        using var game = new TestMeta();
        var (inventory, offers) = (game.Get<SpellStorageData>(), game.Get<IOffersService>());

        foreach (var spell in game.Get<IEnumerable<SpellConfig>>())
        {
            var view = game.Get<SpellUIViewConfig>().GetData(spell.Id);
            Assert.True(Content.Exists(view.Icon.Path), view.Icon.Path);

            var pay = new List<IReward>();
            game.Get<LevelRewardsConfigs>().Win.GetGuaranteedRewards(spell.OpenOnRating, pay);
            // The second call adds another win's pay to the list, at the rating where the spell
            // unlocks.
            game.Get<LevelRewardsConfigs>().Win.GetGuaranteedRewards(spell.OpenOnRating, pay);
            game.Get<IRewardsService>().Receive(pay, "test");
            offers.Receive(view.OfferId, "test");

            // An offer that could not be paid would leave the start amount, so the extra one shows
            // that two wins cover the price.
            Assert.Equal(spell.StartAmount + 1, inventory.GetAmount(spell.Id));
            // Clears what is left, or it would help to pay for the next spell.
            game.Get<CurrenciesStorageData>().Set("soft", 0);
        }
    }

    [Fact]
    public void Spells_unlock_one_by_one_from_the_fifth_level_to_about_the_twentieth()
    {
        using var game = new TestMeta();
        var rating = game.Get<RatingService>();
        // Publishing before each win gives an opponent for the rating just reached. ToList plays
        // the 30 wins once; left lazy, every search below would play further ones.
        var ratingAfterWins = Enumerable.Range(0, 30).Select(_ =>
        {
            game.Get<EventBus>().Publish<LevelPrepareSignal>();
            rating.IncreaseRating(rating.CalculateIncreaseRating());
            return rating.CurrentPlayerRating;
        }).ToList();

        // FindIndex gives -1 for a rating not reached in 30 wins, which becomes 0 here and fails
        // the lower bound of 1.
        var winsNeeded = game.Get<IEnumerable<SpellConfig>>()
            .Select(spell => 1 + ratingAfterWins.FindIndex(reached => reached >= spell.OpenOnRating))
            .ToList();

        Assert.Distinct(winsNeeded);
        Assert.InRange(winsNeeded.Min(), 1, 4);
        Assert.InRange(winsNeeded.Max(), 17, 24);
    }

    [Fact]
    public void The_track_rises_and_neither_it_nor_an_advert_gives_a_spell_before_it_unlocks()
    {
        using var game = new TestMeta();
        var track = game.Get<RatingRewardProgressionConfig>().RatingRewards;
        var (win, lose) = game.Get<LevelRewardsConfigs>();
        var unlocks = game.Get<IEnumerable<SpellConfig>>().ToDictionary(spell => spell.Id, spell => spell.OpenOnRating);

        var fromTrack = track
            .SelectMany(step => step.Rewards.OfType<SpellReward>(), (step, spell) => (step.Rating, spell.SpellID));
        var fromAdverts = win.SpellWeight.Concat(lose.SpellWeight)
            .SelectMany(bracket => bracket.Weights, (bracket, spell) => (bracket.Rating, spell.SpellID));

        // Pairs each step with its successor; equal ratings fail too.
        Assert.True(track.Zip(track.Skip(1)).All(pair => pair.First.Rating < pair.Second.Rating));
        // The spell must unlock at or below the gift's rating, except that the earliest one may be
        // given sooner. If the lowest unlock were 600, a gift at 100 could be that spell and no
        // later one.
        Assert.All(fromTrack.Concat(fromAdverts), gift =>
            Assert.True(unlocks[gift.SpellID] <= Math.Max(gift.Rating, unlocks.Values.Min())));
    }
}
