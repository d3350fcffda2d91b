/*
 * Applies the single-reward calls to whole sequences and reduces results to yes or no. Nothing
 * here asks CanReceive before granting, so a caller that wants the check makes it first.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Several rewards at once, and grants that answer yes or no.</summary>
public static class RewardsServiceExtensions
{
    public static bool CanReceive(
        this IRewardsService service, IEnumerable<IReward> rewards, string placement, params IParameter[] parameters) =>
        rewards.All(reward => service.CanReceive(reward, placement, parameters));

    /// <summary>Grants every reward in order; one that fails does not stop the others.</summary>
    public static IRewardResult[] Receive(
        this IRewardsService service, IEnumerable<IReward> rewards, string placement, params IParameter[] parameters) =>
        Array.ConvertAll(rewards.ToArray(), reward => service.Receive(reward, placement, parameters));

    /// <summary>
    /// Only RewardResultSuccess counts as yes; another result type gives false, even if it is not a
    /// RewardResultFail.
    /// </summary>
    public static bool TryReceive(
        this IRewardsService service,
        IReward reward,
        string placement,
        out IRewardResult result,
        params IParameter[] parameters)
    {
        result = service.Receive(reward, placement, parameters);
        return result is RewardResultSuccess;
    }

    public static bool TryReceive(
        this IRewardsService service,
        IEnumerable<IReward> rewards,
        string placement,
        out IRewardResult[] results,
        params IParameter[] parameters)
    {
        results = service.Receive(rewards, placement, parameters);
        // False does not mean that nothing was granted: after one success and one failure the
        // first reward stays granted, and the results tell which it was. An empty sequence gives
        // true.
        return results.All(result => result is RewardResultSuccess);
    }
}
