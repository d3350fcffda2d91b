/*
 * Tests offers from reading their JSON to paying the price and granting the rewards. ReceiveAsync
 * on the shop's Offers checks, pays, then grants; a payment made directly on Prices instead looks
 * for an offer with the same price. A TestShop starts with 30 soft, and its Events list gives the
 * order of the steps, such as "attempt", "soft -25 = 5", "gems 2 = 2", "got deal". A HeadlessHost
 * supplies the frames for slow payments and the log in which skipped or missing offers show up.
 */
using CsCheck;
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;
using static Wayhold.Framework.Tests.TestShop;

namespace Wayhold.Framework.Tests;

public sealed class OffersTests
{
    private const string RewardsFailed = "Failed to receive rewards. (-1)";

    private static readonly CurrencyReward Gems = new("gems", 2);

    private static readonly JsonConverter[] Readers =
    [
        new OfferConverterRead(), new PriceConverterRead(), new RewardConverterRead(), new ParameterJsonConverterRead(),
    ];

    /// <summary>
    /// Each row gives the price, the rewards, the answer of CanReceive and the events after
    /// "attempt". A reward that can be refused beforehand, such as null, gold or a negative amount,
    /// stops the offer before anything is paid. A badge that fails only while being granted comes
    /// too late for that: the 25 soft are spent, the gems after it are still granted, and the
    /// result is a failure.
    /// </summary>
    public static TheoryData<int, IReward?[], bool, string[]> Receives => new()
    {
        { 25, [Gems, new Badge()], true, ["soft -25 = 5", "gems 2 = 2", "badge", "got deal"] },
        { 25, [], true, ["soft -25 = 5", "got deal"] },
        { 31, [Gems], false, ["soft short -1 of 30", "Failed to reduce currency (0)"] },
        { 25, [new Badge(Fails: true), Gems], true, ["soft -25 = 5", "gems 2 = 2", RewardsFailed] },
        { 25, [Gems, new Ungrantable()], false, [RewardsFailed] },
        { 25, [Gems, null], false, [RewardsFailed] },
        { 25, [Gems, new CurrencyReward("gold", 5)], false, [RewardsFailed] },
        { 25, [new CurrencyReward("gems", -2)], false, [RewardsFailed] },
    };

    [Theory]
    [MemberData(nameof(Receives), DisableDiscoveryEnumeration = true)]
    public void An_offer_is_checked_then_paid_then_granted_before_the_call_returns(
        int price, IReward?[] rewards, bool canReceive, string[] events)
    {
        using var host = new HeadlessHost();
        var shop = new TestShop(new() { Offers = [new Offer("deal", new CurrencyPrice("soft", price), rewards!)] });

        Assert.Equal(canReceive, shop.Offers.CanReceive("deal", "here"));
        // Nothing here has to wait for a frame, so the task is complete on return, for refused
        // offers too.
        Assert.True(shop.Offers.ReceiveAsync("deal", "here").IsCompletedSuccessfully);
        Assert.Equal(["attempt", .. events], shop.Events);
    }

    [Fact]
    public void No_sequence_of_offers_creates_or_loses_currency()
    {
        using var host = new HeadlessHost();
        // Amounts reach from 0 to 40 around the starting 30 soft, so both payable and unpayable
        // prices come up.
        var money = Gen.Select(Gen.OneOfConst("soft", "gems", "keys"), Gen.Int[0, 40]);
        var reward = Gen.Frequency(
            (9, money.Select(IReward (currency, amount) => new CurrencyReward(currency, amount))),
            (1, Gen.Const<IReward>(new Ungrantable())));
        var offers = Gen.Select(money, reward.Array[0, 3])
            .Select((price, rewards) => new Offer("deal", new CurrencyPrice(price.Item1, price.Item2), rewards));

        // The samples share one host, so they run on a single thread.
        offers.Array[1, 40].Sample(
            sequence =>
            {
                var shop = new TestShop();
                var ledger = new Dictionary<string, int> { ["soft"] = 30, ["gems"] = 0, ["keys"] = 0 };
                foreach (var offer in sequence)
                {
                    var price = (CurrencyPrice)offer.Price;
                    // Contains looks for a new instance, so Ungrantable has to compare by value.
                    // Because such offers are no deal, the cast to CurrencyReward below meets no
                    // other kind.
                    var isDeal = ledger[price.Currency] >= price.Amount && !offer.Rewards.Contains(new Ungrantable());
                    if (isDeal)
                    {
                        ledger[price.Currency] -= price.Amount;
                        foreach (var granted in offer.Rewards.Cast<CurrencyReward>())
                            ledger[granted.Currency] += granted.Amount;
                    }

                    Assert.Equal(isDeal, host.Run(shop.Offers.ReceiveAsync(offer, "here")) is OfferResultSuccess);
                    // Compared after each offer, refused ones included, so a partial payment would
                    // show at once. From the start, a price of 25 soft and a reward of 2 gems must
                    // leave 5 and 2.
                    Assert.All(ledger, entry => Assert.Equal(entry.Value, shop.Currencies.Get(entry.Key)));
                }
            },
            threads: 1);
    }

    [Fact]
    public void Unreadable_and_repeated_offers_are_logged_and_skipped()
    {
        using var host = new HeadlessHost();
        const string Json = """
            {"offers": [
              {"key": "plain", "id": "a", "price": {"key": "currency", "currency": "soft"},
               "rewards": [{"key": "currency", "currency": "gems", "amount": 2}]},
              {"key": "plain", "id": "a", "price": {"key": "free"}, "rewards": []},
              {"key": "plain", "id": "b", "price": {"key": "barter"}, "rewards": []},
              {"key": "plain", "price": {"key": "free"}, "rewards": []},
              {"key": "auction", "id": "c"},
              {"key": "plain", "id": "d", "price": {"key": "ads"}, "rewards": []}]}
            """;

        var offers = new TestShop(JsonConvert.DeserializeObject<OffersConfig>(Json, Readers)).Offers;

        // Four of the six offers are skipped: the second "a", "b" with its unknown price kind, the
        // one without an id, and the unknown kind "auction".
        Assert.Equal(["a", "d"], offers.Offers.Keys);
        // The price in the JSON has no amount, which reads as 1.
        Assert.Equal("CurrencyPrice { Key = currency, Currency = soft, Amount = 1 }", $"{offers.Offers["a"].Price}");
        Assert.Equal([Gems], offers.Offers["a"].Rewards);
        Assert.Equal(4, host.LinesWith("is skipped").Count);

        Assert.False(offers.CanReceive("b", "here"));
        Assert.Single(host.LinesWith("No offer with id b"));
        Assert.Throws<ArgumentException>(() => offers.Receive("b", "here"));
        // Being read does not make an offer receivable: "d" is listed, yet Receive throws for it
        // too.
        Assert.Throws<ArgumentException>(() => offers.Receive("d", "here"));
    }

    [Theory]
    [InlineData("restore", true, new[] { "gems 2 = 2" })]
    [InlineData("restore", false, new[] { "gems 2 = 2", "badge" })]
    [InlineData("shop", true, new[] { "gems 2 = 2", "badge" })]
    public void A_bare_payment_grants_the_first_offer_with_its_price_and_a_restore_only_the_listed_kinds(
        string placement, bool listsCurrency, string[] granted)
    {
        using var host = new HeadlessHost();
        var shop = new TestShop(new()
        {
            RestorableRewards = listsCurrency ? [SerializedType.Of<CurrencyReward>()] : [],
            Offers =
            [
                new Offer("dear", new CurrencyPrice("soft", 20)),
                new Offer("first", new CurrencyPrice("soft", 10), Gems, new Badge()),
                new Offer("second", new CurrencyPrice("soft", 10)),
            ],
        });

        // "dear" costs 20 and does not match; "first" and "second" both cost 10, and the earlier
        // one wins. On a restore with CurrencyReward listed the badge is left out, while an empty
        // list grants both rewards.
        shop.Prices.Purchase(new CurrencyPrice("soft", 10), placement, "t1");

        Assert.Equal(["soft -10 = 20", .. granted, "got first"], shop.Events);
    }

    [Fact]
    public void Several_prices_are_paid_each_by_itself()
    {
        using var host = new HeadlessHost();
        var shop = new TestShop(new() { LogExceptionIfOfferNotFound = true });

        var results = host.Run(
            shop.Prices.PurchaseAsync([new CurrencyPrice("soft", 25), new CurrencyPrice("soft", 6)], "here"));

        // Paying 25 leaves 5, which cannot cover 6; the first payment stands although the second
        // fails.
        Assert.Equal([typeof(PriceResultSuccess), typeof(PriceResultFail)], results.Select(result => result.GetType()));
        Assert.Equal(5, shop.Currencies.Get("soft"));
        Assert.Equal(2, host.LinesWith("Offer not found.").Count);
    }

    [Fact]
    public void A_price_that_is_paid_later_grants_its_offer_when_the_result_arrives()
    {
        using var host = new HeadlessHost();
        var shop = new TestShop();
        using var prices = new PricesContext([new SlowAdverts()], shop.Prices);

        // Returns with only the attempt recorded, as SlowAdverts waits three frames before it
        // answers.
        var receive = shop.Offers.ReceiveAsync(new Offer("deal", new AdsPrice(), Gems), "here");
        Assert.Equal(["attempt"], shop.Events);

        host.Run(receive);
        Assert.Equal(["attempt", "gems 2 = 2", "got deal"], shop.Events);
    }

    [Fact]
    public void A_transaction_is_read_under_its_short_names_only()
    {
        using var host = new HeadlessHost();
        const string Json = """{"key": "offer_transaction", "t_id": "t1", "placement": "here"}""";

        var parameter = JsonConvert.DeserializeObject<IParameterJson>(Json, Readers);

        // Only t_id is read; the full name "placement" is ignored, leaving the other two values
        // null.
        Assert.Equal(new OfferTransactionParameter(null, "t1", null!), parameter);
    }

    private sealed class SlowAdverts : IPriceProcessorAsync<AdsPrice>
    {
        public event Action<IPriceResult>? PurchaseResult;

        public bool CanPurchase(AdsPrice price, string placement, params IParameter[] parameters) => true;

        public string GetPriceAsString(AdsPrice price, params IParameter[] parameters) => "";

        public void OnPurchaseResult(IPriceResult result) => PurchaseResult?.Invoke(result);

        public async Task<IPriceResult> PurchaseAsync(
            AdsPrice price, string placement, string transactionId, params IParameter[] parameters)
        {
            await Wait.Frames(3);
            return new PriceResultSuccess(price, placement, transactionId, parameters);
        }
    }
}
