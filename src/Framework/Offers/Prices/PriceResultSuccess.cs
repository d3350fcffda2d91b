namespace Wayhold.Framework.Offers;

/// <summary>A payment that went through.</summary>
public sealed record PriceResultSuccess(IPrice Price, string Placement, string TransactionId, IParameter[] Parameters)
    : IPriceResult;
