/*
 * Loads the lists that decide which currencies are known, which ones the saved balances are
 * written for, and which are flagged as hard in currency events.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Names the currencies of the game.</summary>
public sealed class CurrenciesConfig
{
    public List<string> Currencies { get; init; } = [];

    [Currency]
    public List<string> HardCurrencies { get; init; } = [];

    public static CurrenciesConfig Load() => ConfigFile.Load<CurrenciesConfig>("currencies");

    public bool IsHardCurrency(string currency) => HardCurrencies.Contains(currency);
}
