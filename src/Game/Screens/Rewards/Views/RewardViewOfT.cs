/*
 * Bridges the untyped Setup to a typed one, which subclasses extend to fill their visuals.
 */
namespace Wayhold.Game.Screens;

/// <summary>The icon of one kind of reward.</summary>
public abstract class RewardView<TReward> : RewardView
    where TReward : class, IReward
{
    public TReward? ExplicitReward { get; private set; }

    public override Type RewardType => typeof(TReward);

    public override IReward? Reward => ExplicitReward;

    public override void Setup(IReward reward)
    {
        // The typed variable selects the other overload; passing reward itself would recurse.
        if (reward is TReward ofThisKind)
            Setup(ofThisKind);
    }

    public virtual void Setup(TReward reward) => ExplicitReward = reward;
}
