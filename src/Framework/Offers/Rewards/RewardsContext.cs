namespace Wayhold.Framework.Offers;

/// <summary>Registers the container's reward processors with the rewards service.</summary>
public sealed class RewardsContext(IEnumerable<IRewardProcessor> processors, IRewardsService service)
    : ProcessorsContext<IRewardProcessor>(processors, service.Register, service.Unregister), IRewardsContext;
