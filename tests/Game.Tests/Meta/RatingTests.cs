/*
 * Checks the rating arithmetic: what a win gains and a loss costs, how opponents are rolled, what
 * rating rewards do, and what a level pays at a given rating. The service is built directly on a
 * fresh record, whose rating starts at 500. A LevelPrepareSignal on the shared bus makes the
 * service pick an opponent from the player's rating at that moment, so tests set the rating before
 * they publish.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class RatingTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so neither the record nor the bus carries over.
    /// </summary>
    private readonly RatingStorageData _record = new();
    private readonly EventBus _bus = new();

    /// <summary>
    /// Against an equal at 500 a win gains 11; a stronger opponent at 525 raises that to 13. At
    /// 200,000 an opponent 5% weaker puts the whole rating at stake, while one 1% stronger already
    /// brings the loss to 0.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 11, 3)]
    [InlineData(500, 525, 13, 3)]
    [InlineData(500, 475, 10, 3)]
    [InlineData(0, 0, 15, 2)]
    [InlineData(1000, 1000, 9, 5)]
    [InlineData(3000, 3000, 5, 40)]
    [InlineData(200_000, 190_000, 5, 200_000)]
    [InlineData(200_000, 210_000, 5, 0)]
    [InlineData(200_000, 202_000, 5, 0)]
    public void Gain_and_loss_follow_both_ratings(int player, int enemy, int gain, int loss)
    {
        using var host = new HeadlessHost();
        // A range of 0 gives the opponent exactly the player's rating. The enemy's figure is
        // therefore set first and fixed by the signal, and the player's own is set afterwards.
        var rating = new RatingService(new() { EnemyRatingRange = 0 }, _record, _bus);
        rating.SetRating(enemy);
        _bus.Publish<LevelPrepareSignal>();

        rating.SetRating(player);

        Assert.Equal((gain, loss), (rating.CalculateIncreaseRating(), rating.CalculateDecreaseRating()));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(float.MaxValue)]
    public void Every_level_rolls_an_opponent_near_the_player(float value)
    {
        using var host = new HeadlessHost();
        var rating = NewRating();
        rating.SetRating(value);
        // Adding float.MaxValue to itself would overflow to infinity, and the ratios below would
        // not be numbers.
        rating.IncreaseRating(value);
        var player = rating.GetRating(AffiliationConstantID.PlayerBlue);

        var ratios = Enumerable.Range(0, 100).Select(_ =>
        {
            _bus.Publish<LevelPrepareSignal>();
            return (double)rating.GetRating(AffiliationConstantID.PlayerRed) / player;
        }).ToList();

        // The rolls must stay within 5% and also come near both ends. If they spread evenly, 100
        // of them miss the lowest fifth with a chance of 0.8^100, about 2 in 10 billion.
        Assert.InRange(ratios.Min(), 0.9499, 0.97);
        Assert.InRange(ratios.Max(), 1.03, 1.0501);
        Assert.Equal(-1, rating.GetRating(AffiliationConstantID.Neutral));
    }

    /// <summary>
    /// The maximum starts at 0. A gain of 11 lifts it to 511, while -3 returns 3 points of rating
    /// and leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(11, 511, 511)]
    [InlineData(0, 500, 0)]
    [InlineData(-3, 503, 0)]
    public void A_reward_raises_the_maximum_unless_it_gives_a_loss_back(int amount, int current, int max)
    {
        var rating = NewRating();

        new RatingRewardProcessor(rating).Receive(new RatingReward(amount), "test");

        Assert.Equal(500, rating.LastPlayerRating);
        Assert.Equal((current, max), (rating.CurrentPlayerRating, rating.MaxPlayerRating));
    }

    [Fact]
    public void A_loss_stops_at_zero_and_halves_round_to_even()
    {
        var rating = NewRating();

        // 500.5 lies halfway and rounds to the even 500.
        rating.IncreaseRating(0.5f);
        Assert.Equal(500, rating.CurrentPlayerRating);

        rating.DecreaseRating(600);
        Assert.Equal(0, rating.CurrentPlayerRating);
    }

    /// <summary>
    /// At 500 the first bracket applies although its rating is 600; it still holds at 999, and the
    /// second takes over at exactly 1000.
    /// </summary>
    [Theory]
    [InlineData(500, 112, 105, "heal")]
    [InlineData(999, 174, 161, "heal")]
    [InlineData(1000, 175, 161, "gold")]
    public void A_levels_pay_grows_with_the_rating(int rating, int coins, int advertCoins, string spell)
    {
        var config = new WinLoseRewardsConfig
        {
            SpellWeight =
            [
                new() { Rating = 600, Weights = [new() { SpellID = "heal" }] },
                new() { Rating = 1000, Weights = [new() { SpellID = "gold" }] },
            ],
        };
        var rewards = new List<IReward>();

        // Both calls append to the same list, so the order of the calls is part of the expected
        // result.
        config.GetGuaranteedRewards(rating, rewards);
        config.GetExtraRewards(rating, rewards);

        Assert.Equal(
            [new CurrencyReward("soft", coins), new CurrencyReward("soft", advertCoins), new SpellReward(spell, 1)],
            rewards);
    }

    private RatingService NewRating() => new(new(), _record, _bus);
}
