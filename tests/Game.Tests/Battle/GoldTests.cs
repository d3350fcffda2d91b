/*
 * Checks prices, debts and the sources of income against a small gold setting that NewBattle
 * registers in place of the level's own. Purchases go through BuildingPurchaseService, which
 * changes the buyer's balance in GoldStorage and raises that buyer's next price. Periodic income
 * depends on the rating, and a mine adds its own for its owner. StartLevel puts balances and
 * prices back to their initial values.
 */
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class GoldTests
{
    // A build point is marked while any price is within reach, so a price for anything else would mark it in vain.
    [Fact]
    public void Exactly_the_kinds_that_can_be_built_have_a_price()
    {
        using var battle = new TestBattle();
        var buildable = battle.Services.Resolve<CompBehaviorConfig>().GetCopyAllKeys().Select(key => key.ToString());

        Assert.Equal(buildable.Order(), battle.Gold.Config.Prices.Select(price => price.BuildingId).Order());
    }

    [Fact]
    public void A_price_grows_for_the_buyer_alone_until_the_level_ends()
    {
        using var battle = NewBattle();
        var shop = battle.Services.Resolve<BuildingPurchaseService>();

        Assert.False(shop.TryPurchase(PlayerBlue, "Barracks"));
        // TryPurchase has just refused, as 30 gold does not cover 100, but Purchase charges
        // regardless and lets the balance go negative: 30 - 100 = -70, then -70 - 150 = -220. The
        // price grows by 1.5 and drops its fraction, so 337.5 becomes 337.
        foreach (var (balance, nextPrice) in new[] { (-70, 150), (-220, 225), (-445, 337) })
        {
            shop.Purchase(PlayerBlue, "Barracks");
            Assert.Equal(balance, battle.Gold.GoldStorage[PlayerBlue]);
            Assert.Equal(nextPrice, shop.GetPrice(PlayerBlue, "Barracks"));
        }

        Assert.True(shop.TryPurchase(PlayerRed, "Barracks"));
        Assert.Equal(0, battle.Gold.GoldStorage[PlayerRed]);

        battle.StartLevel();
        Assert.Equal((30, 100), (battle.Gold.GoldStorage[PlayerBlue], shop.GetPrice(PlayerBlue, "Barracks")));
    }

    [Fact]
    public void Neither_a_price_nor_a_debt_wraps_around()
    {
        using var battle = NewBattle();
        var shop = battle.Services.Resolve<BuildingPurchaseService>();

        // Growth by half leaves the range of an int within about fifty purchases, so the rest of
        // the loop keeps pushing against both limits.
        for (var purchase = 0; purchase < 2000; purchase++)
            shop.Purchase(PlayerBlue, "Barracks");

        Assert.Equal(int.MaxValue, shop.GetPrice(PlayerBlue, "Barracks"));
        Assert.Equal(int.MinValue, battle.Gold.GoldStorage[PlayerBlue]);
    }

    [Theory]
    [InlineData(500, 10)]
    [InlineData(700, 20)]
    [InlineData(900, 15)]
    [InlineData(1200, 20)]
    public void Income_follows_the_rating_and_begins_a_full_period_after_the_countdown(int rating, int income)
    {
        using var battle = NewBattle();
        battle.Rating = rating;
        battle.StartLevel();
        battle.Gold.Config.IncomeTime = 2;
        // This wait is longer than the income period of 2 but must earn nothing. The building
        // placed next lets the level start, and the period counts from there: nothing after 1.9
        // seconds, one payment by 2.1.
        battle.StepSeconds(3);
        battle.Building(PlayerBlue);
        var changes = new List<(AffiliationConstantID, int)>();
        battle.Gold.ChangeGoldEvent += (side, balance) => changes.Add((side, balance));

        battle.StepSeconds(1.9f);
        Assert.Empty(changes);
        battle.StepSeconds(0.2f);

        // A bound includes its own rating, so 500 still gets 10. A negative row pays what the last
        // row pays, which gives 20 for 700, and a rating above the last bound, such as 1200, gets
        // the last row too.
        Assert.Equal([(PlayerBlue, 30 + income), (PlayerRed, 107)], changes);
    }

    // Rows of "bound:income", as a level's gold setting holds them.
    [Theory]
    [InlineData("", 0)]
    [InlineData("0:7", 7)]
    [InlineData("500:10 800:-1 900:15 1000:20", 10)]
    [InlineData("500:30 800:-1 900:15 1000:20", 15)]
    [InlineData("500:30 1000:12", 12)]
    [InlineData("500:-1 1000:8", 8)]
    [InlineData("500:30 400:1 1000:20", 20)]
    [InlineData("1000:30 500:4", 4)]
    [InlineData("500:10 1000:-5", 0)]
    public void The_least_income_is_the_lowest_that_any_rating_is_paid_and_never_below_none(string rows, int least)
    {
        var incomes = rows.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(':'));

        var side = Side(PlayerBlue, 0, [.. incomes.Select(row => (int.Parse(row[0]), int.Parse(row[1])))]);

        // Rows that no rating can reach do not count: in "500:30 400:1 1000:20" the first row
        // already takes everything up to 400, so the least is 20. In "1000:30 500:4" ratings above
        // 1000 fall to the last row and get 4.
        Assert.Equal(least, side.LeastIncome());
    }

    [Fact]
    public void A_mine_pays_only_while_a_side_owns_it()
    {
        using var battle = NewBattle();
        var mine = battle.Building(Neutral, kind: "Mine");
        mine.Get<GoldIncomeComponent>() = new() { timer = ManualTimers.Repeating(1), goldIncomeValue = 9 };
        battle.StepSeconds(2.5f);

        // Time spent neutral must not count towards a payment. From here 2.9 seconds hold two full
        // periods, so red has 100 + 2 × 9 = 118; half a period carried over would have made it
        // three payments.
        mine.Get<AffiliationComponent>().value = PlayerRed;
        battle.StepSeconds(2.9f);

        Assert.Equal(118, battle.Gold.GoldStorage[PlayerRed]);
    }

    private static TestBattle NewBattle() => new(configure: builder => builder.RegisterInstance(new GoldConfig
    {
        Stats = [Side(PlayerBlue, 30, (500, 10), (800, -1), (900, 15), (1000, 20)), Side(PlayerRed, 100, (0, 7))],
        Prices = [new BuildingPrice { BuildingId = "Barracks", Value = 100, IncreaseFactor = 1.5f }],
    }));

    private static PlayerStat Side(AffiliationConstantID side, int gold, params (int UpTo, int Pay)[] rows) => new()
    {
        AffiliationId = side,
        InitialGold = gold,
        RatingGoldIncome =
            [.. rows.Select(row => new SerializedTuple<int, int> { Value1 = row.UpTo, Value2 = row.Pay })],
    };
}
