namespace Wayhold.Framework.Offers;

/// <summary>Reads any kind of offer by its "key".</summary>
public sealed class OfferConverterRead : JsonConverterReadStrict<IOffer>;
