namespace Wayhold.Framework.Offers;

/// <summary>Receives the offers of one kind.</summary>
public interface IOfferProcessor : IDisposable
{
    Type OfferType { get; }

    event Action<IOfferResult>? ReceiveResult;

    bool IsAvailable(IOffer offer);

    bool CanReceive(IOffer offer, string placement, params IParameter[] parameters);

    /// <summary>Starts receiving; the result arrives through <see cref="ReceiveResult"/>, at once or later.</summary>
    void Receive(IOffer offer, string placement, params IParameter[] parameters);
}
