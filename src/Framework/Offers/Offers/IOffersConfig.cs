namespace Wayhold.Framework.Offers;

/// <summary>The offers of the game and how stray payments are treated.</summary>
public interface IOffersConfig
{
    /// <summary>Whether a payment that belongs to no offer is logged as an error.</summary>
    bool LogExceptionIfOfferNotFound { get; }

    /// <summary>An entry that could not be read is null.</summary>
    IOffer?[]? Offers { get; }

    /// <summary>The reward kinds that restoring a purchase grants again; all of them when empty.</summary>
    SerializedType[]? RestorableRewards { get; }

    void Override(IOffersConfig data);
}
