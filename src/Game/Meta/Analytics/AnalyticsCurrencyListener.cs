/*
 * Subscribes to balance changes on construction and passes each one to one of four analytics
 * calls, picked by the kind of currency and the sign of the amount.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>Reports every change of a balance as income or outcome.</summary>
public sealed class AnalyticsCurrencyListener
{
    private readonly IAnalyticsService _analytics;

    public AnalyticsCurrencyListener(ICurrenciesService currencies, IAnalyticsService analytics)
    {
        _analytics = analytics;
        currencies.CurrencyUpdated += OnCurrencyUpdated;
    }

    private void OnCurrencyUpdated(object? sender, CurrencyEventArgs change)
    {
        // Arms are tried in order, so a hard change of -5 fails the first and takes the second;
        // the amount is passed on with its sign.
        Action<string, string, int, int> track = change switch
        {
            { IsHardCurrency: true, Amount: > 0 } => _analytics.TrackHardIncome,
            { IsHardCurrency: true } => _analytics.TrackHardOutcome,
            { Amount: > 0 } => _analytics.TrackSoftIncome,
            _ => _analytics.TrackSoftOutcome,
        };

        track(change.Placement, change.Currency, change.Amount, change.Total);
    }
}
