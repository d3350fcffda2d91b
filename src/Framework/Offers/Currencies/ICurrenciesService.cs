namespace Wayhold.Framework.Offers;

/// <summary>The one way to read and change the player's balances.</summary>
public interface ICurrenciesService
{
    event EventHandler<CurrencyEventArgs>? CurrencyUpdated;

    event EventHandler<CurrencyEventArgs>? CurrencyNotEnough;

    int Get(string currency);

    /// <summary>Whether the game has this currency.</summary>
    bool IsKnown(string currency);

    /// <summary>Applies a change of either sign; a balance stops at zero and at the largest integer.</summary>
    void Add(string currency, int amount, string placement);

    bool Has(string currency, int amount, out int remainder);

    /// <summary>Whether all the amounts can be paid together; those of one currency add up.</summary>
    bool Has(IEnumerable<(string Currency, int Amount)> currencies);

    bool TryReduce(string currency, int amount, string placement);

    /// <summary>Pays all the amounts or none of them.</summary>
    bool TryReduce(IReadOnlyList<(string Currency, int Amount)> currencies, string placement);
}
