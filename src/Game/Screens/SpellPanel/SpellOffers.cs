namespace Wayhold.Game.Screens;

/// <summary>What the spell buttons and their confirmation agree on about buying a charge.</summary>
internal static class SpellOffers
{
    public const string Placement = "game_screen";

    public static string PriceText(IOffer offer) => offer.Price is CurrencyPrice price ? $"{price.Amount}" : "";
}
