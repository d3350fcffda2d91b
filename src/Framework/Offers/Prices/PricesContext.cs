namespace Wayhold.Framework.Offers;

/// <summary>Registers the container's price processors with the prices service.</summary>
public sealed class PricesContext(IEnumerable<IPriceProcessor> processors, IPricesService service)
    : ProcessorsContext<IPriceProcessor>(processors, service.Register, service.Unregister), IPricesContext;
