namespace Wayhold.Framework.Offers;

/// <summary>A payment that was not made, and why.</summary>
public sealed record PriceResultFail(
    IPrice Price, string Placement, string TransactionId, string Message, int Reason, IParameter[] Parameters)
    : IPriceResult;
