namespace Wayhold.Framework.Offers;

/// <summary>Travels with a payment and says which offer it is for, so that nothing has to wait in a table.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct OfferTransactionParameter : IParameterJson
{
    [JsonProperty("offer")]
    private readonly IOffer? _offer;

    [JsonProperty("t_id"), JsonPropertyAlias("transaction_id")]
    private readonly string _transactionId;

    [JsonProperty("plc"), JsonPropertyAlias("placement")]
    private readonly string _placement;

    public OfferTransactionParameter(IOffer? offer, string transactionId, string placement) =>
        (_offer, _transactionId, _placement) = (offer, transactionId, placement);

    public string Key => "offer_transaction";

    public IOffer? Offer => _offer;

    public string TransactionId => _transactionId;

    public string Placement => _placement;

    public override int GetHashCode() => HashCode.Combine(_offer, _transactionId);
}
