namespace Wayhold.Framework.Offers;

/// <summary>A change of a balance, or a reduction that the balance did not cover.</summary>
public sealed class CurrencyEventArgs(string currency, int amount, int total, bool isHardCurrency, string placement)
    : EventArgs
{
    public string Currency { get; } = currency;

    /// <summary>The signed change; for a refused reduction the shortfall, which is negative.</summary>
    public int Amount { get; } = amount;

    /// <summary>The new balance before it is held at zero; for a refused reduction the unchanged balance.</summary>
    public int Total { get; } = total;

    public bool IsHardCurrency { get; } = isHardCurrency;

    /// <summary>Where in the game the change was asked for.</summary>
    public string Placement { get; } = placement;
}
