namespace Wayhold.Framework.Offers;

/// <summary>Registers the container's offer processors with the offers service.</summary>
public sealed class OffersContext(IEnumerable<IOfferProcessor> processors, IOffersService service)
    : ProcessorsContext<IOfferProcessor>(processors, service.Register, service.Unregister), IOffersContext;
