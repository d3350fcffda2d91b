/*
 * Builds a working shop for tests and records what happens in it as short texts. The constructor
 * fills the currency record, creates the services, hands each its processors through a context,
 * and then subscribes to their events. Currency changes, offer results and badge grants land in
 * the one Events list, so a test can check their order across services in a single comparison.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Offers;

namespace Wayhold.Framework.Tests;

/// <summary>The real currency, price, reward and offer services, wired as in the game.</summary>
internal sealed class TestShop
{
    public TestShop(OffersConfig? config = null, int soft = 30)
    {
        // The balance goes into the record before the service is built on it and before a handler
        // is attached, so the starting sum leaves no entry in Events.
        Record.Set("soft", soft);
        Currencies = new CurrenciesService(Record, new CurrenciesConfig
        {
            Currencies = ["soft", "gems", "keys"],
            HardCurrencies = ["gems"],
        });
        Offers = new OffersService(config ?? OffersConfig.Empty);
        // The contexts are discarded because they are needed just for what their constructors do
        // with the service passed in.
        _ = new OffersContext([new OfferProcessor(Offers, Rewards, Prices)], Offers);
        _ = new RewardsContext([new CurrencyRewardProcessor(Currencies), new BadgeProcessor(Events)], Rewards);
        _ = new PricesContext([new CurrencyPriceProcessor(Currencies)], Prices);
        Offers.Initialize();

        Currencies.CurrencyUpdated += (_, change) => Events.Add($"{change.Currency} {change.Amount} = {change.Total}");
        Currencies.CurrencyNotEnough += (_, lack) => Events.Add($"{lack.Currency} short {lack.Amount} of {lack.Total}");
        Offers.ReceiveAttempt += (_, _) => Events.Add("attempt");
        Offers.ReceiveResult += result =>
            Events.Add(result is OfferResultFail fail ? $"{fail.Message} ({fail.Reason})" : $"got {result.Offer.Id}");
    }

    public CurrenciesStorageData Record { get; } = new();

    public CurrenciesService Currencies { get; }

    public PricesService Prices { get; } = new();

    public RewardsService Rewards { get; } = new();

    public OffersService Offers { get; }

    public List<string> Events { get; } = [];

    public sealed record Offer(string Id, IPrice Price, params IReward[] Rewards) : IOffer
    {
        public string Key => "plain";
    }

    /// <summary>A second kind of reward, whose grant can fail.</summary>
    public sealed record Badge(bool Fails = false) : IReward
    {
        public string Key => "badge";
    }

    /// <summary>
    /// No processor for this kind is given to the RewardsContext above, so an offer can hold a
    /// reward that the shop cannot grant.
    /// </summary>
    public sealed record Ungrantable : IReward
    {
        public string Key => "ungrantable";
    }

    private sealed class OfferProcessor(IOffersService offers, IRewardsService rewards, IPricesService prices)
        : OfferProcessorAbstract<Offer>(offers, rewards, prices)
    {
        public override bool IsAvailable(Offer offer) => true;
    }

    private sealed class BadgeProcessor(List<string> events) : IRewardProcessor<Badge>
    {
        public bool CanReceive(Badge reward, string placement, params IParameter[] parameters) => true;

        public IRewardResult Receive(Badge reward, string placement, params IParameter[] parameters)
        {
            // The failing branch returns before the list is touched, so a refused badge leaves no
            // "badge" entry.
            if (reward.Fails)
                return new RewardResultFail(reward, placement, "Sold out", 1);

            events.Add("badge");
            return new RewardResultSuccess(reward, placement, [reward]);
        }
    }
}
