/*
 * Writes one currency's balance into a label when the node is enabled, and again when the service
 * reports a change to that currency. Construct must run before the first enabling, because
 * OnEnable subscribes to the service that it stores.
 */
namespace Wayhold.Game.Screens;

/// <summary>Shows the balance of one currency.</summary>
public sealed class CurrencyBar(Label counterText, string trackedCurrency) : NodeComponent
{
    private ICurrenciesService _currencies = null!;

    [Inject]
    public void Construct(ICurrenciesService currencies) => _currencies = currencies;

    protected override void OnEnable()
    {
        _currencies.CurrencyUpdated += OnCurrencyUpdated;
        ShowBalance();
    }

    protected override void OnDisable() => _currencies.CurrencyUpdated -= OnCurrencyUpdated;

    private void OnCurrencyUpdated(object? sender, CurrencyEventArgs change)
    {
        if (change.Currency == trackedCurrency)
            ShowBalance();
    }

    private void ShowBalance() => counterText.Text = $"{_currencies.Get(trackedCurrency)}";
}
