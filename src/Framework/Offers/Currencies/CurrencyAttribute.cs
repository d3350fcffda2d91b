namespace Wayhold.Framework.Offers;

/// <summary>Marks a text that holds the name of a currency.</summary>
public sealed class CurrencyAttribute : DropdownAttribute
{
    public override AdvancedDropdownData[] GetDropdownValues() =>
        [.. CurrenciesConfig.Load().Currencies.Select(name => new AdvancedDropdownData(name, name))];
}
