/*
 * Leaves all but the availability check to its base class.
 */
namespace Wayhold.Game.Meta;

/// <summary>Sells plain offers.</summary>
public sealed class BaseOfferProcessor(IOffersService offers, IRewardsService rewards, IPricesService prices)
    : OfferProcessorAbstract<BaseOffer>(offers, rewards, prices)
{
    /// <summary>
    /// Even an offer with a null price passes here.
    /// </summary>
    public override bool IsAvailable(BaseOffer offer) => true;
}
