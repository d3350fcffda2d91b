namespace Wayhold.Framework.Offers;

/// <summary>The outcome of one payment. Anything but a <see cref="PriceResultFail"/> counts as paid.</summary>
public interface IPriceResult
{
    IPrice Price { get; }

    string Placement { get; }

    string TransactionId { get; }

    IParameter[] Parameters { get; }
}
