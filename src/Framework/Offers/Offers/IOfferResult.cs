namespace Wayhold.Framework.Offers;

/// <summary>The outcome of receiving an offer. Only an <see cref="OfferResultSuccess"/> is a success.</summary>
public interface IOfferResult
{
    IOffer Offer { get; }

    string Placement { get; }
}
