/*
 * Lets RewardsService hold processors of different kinds behind one untyped interface, while each
 * is written against its own T.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Grants rewards of the kind <typeparamref name="T"/>.</summary>
public interface IRewardProcessor<in T> : IRewardProcessor where T : IReward
{
    Type IRewardProcessor.RewardType => typeof(T);

    bool IRewardProcessor.CanReceive(IReward reward, string placement, params IParameter[] parameters) =>
        CanReceive(Typed(reward), placement, parameters);

    IRewardResult IRewardProcessor.Receive(IReward reward, string placement, params IParameter[] parameters) =>
        Receive(Typed(reward), placement, parameters);

    bool CanReceive(T reward, string placement, params IParameter[] parameters);

    IRewardResult Receive(T reward, string placement, params IParameter[] parameters);

    /// <summary>
    /// Both untyped calls convert here first; passing the IReward on as it is would pick the
    /// untyped overload and recurse without end.
    /// </summary>
    private static T Typed(IReward reward) => Kind.Require<T>(reward, "Reward");
}
