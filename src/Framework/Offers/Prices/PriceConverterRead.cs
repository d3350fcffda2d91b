namespace Wayhold.Framework.Offers;

/// <summary>Reads any kind of price by its "key".</summary>
public sealed class PriceConverterRead : JsonConverterReadStrict<IPrice>;
