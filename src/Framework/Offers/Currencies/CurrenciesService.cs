/*
 * Reads and changes balances in the storage record and raises an event for each change or
 * shortfall. Both TryReduce overloads first run the amounts through Shortfalls, and only when it
 * yields nothing does UpdateCurrency touch the record. Add skips that check and goes straight to
 * UpdateCurrency, which limits the stored balance.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Changes the balances in the saved record and announces each change or refusal.</summary>
public sealed class CurrenciesService(CurrenciesStorageData storageData, CurrenciesConfig config) : ICurrenciesService
{
    public event EventHandler<CurrencyEventArgs>? CurrencyUpdated;

    public event EventHandler<CurrencyEventArgs>? CurrencyNotEnough;

    public int Get(string currency) => storageData.Get(currency);

    public bool IsKnown(string currency) => config.Currencies.Contains(currency);

    public void Add(string currency, int amount, string placement) => UpdateCurrency(currency, amount, placement);

    public bool Has(string currency, int amount, out int remainder)
    {
        // The subtraction is done in long so that extreme amounts cannot wrap. A balance of 5 and
        // an amount of 8 give a remainder of -3 and false.
        remainder = int.CreateSaturating((long)Get(currency) - amount);
        return remainder >= 0;
    }

    public bool Has(IEnumerable<(string Currency, int Amount)> currencies) => !Shortfalls(currencies).Any();

    public bool TryReduce(string currency, int amount, string placement) => TryReduce([(currency, amount)], placement);

    public bool TryReduce(IReadOnlyList<(string Currency, int Amount)> currencies, string placement)
    {
        // The list is complete before the first event, so a handler that changes a balance cannot
        // alter the verdict.
        var shortfalls = Shortfalls(currencies).ToList();
        foreach (var (currency, shortfall) in shortfalls)
            CurrencyNotEnough?.Invoke(this, Describe(currency, shortfall, Get(currency), placement));

        if (shortfalls.Count > 0)
            return false;

        foreach (var (currency, amount) in currencies)
            UpdateCurrency(currency, -(long)amount, placement);

        return true;
    }

    /// <summary>Pays the amounts in thought, in order, and yields each one that overdraws its currency.</summary>
    private IEnumerable<(string Currency, long Shortfall)> Shortfalls(
        IEnumerable<(string Currency, int Amount)> currencies)
    {
        var balances = new Dictionary<string, long>();
        foreach (var (currency, amount) in currencies)
        {
            // The first amount of a currency starts from its stored balance, later ones from what
            // is left. With a balance of 10, amounts of 6 and 7 leave 4 and then -3, so the second
            // is yielded with -3.
            var left = balances.GetValueOrDefault(currency, Get(currency)) - amount;
            balances[currency] = Math.Min(left, int.MaxValue);
            if (left < 0)
                yield return (currency, left);
        }
    }

    private void UpdateCurrency(string currency, long delta, string placement)
    {
        // A balance of 5 with a delta of -8 stores 0, while the event reports a total of -3.
        var total = int.CreateSaturating(Get(currency) + delta);
        storageData.Set(currency, Math.Max(total, 0));
        CurrencyUpdated?.Invoke(this, Describe(currency, delta, total, placement));
    }

    private CurrencyEventArgs Describe(string currency, long amount, int total, string placement) =>
        new(currency, int.CreateSaturating(amount), total, config.IsHardCurrency(currency), placement);
}
