namespace Wayhold.Framework.Offers;

/// <summary>What receiving an offer costs. Prices of one kind with equal fields are equal.</summary>
public interface IPrice : IJsonConvertable;
