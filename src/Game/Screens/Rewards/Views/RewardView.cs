/*
 * Holds what reward icons of different kinds share, so that pools and shelves can treat them
 * alike. Subclasses supply the reward and its display.
 */
namespace Wayhold.Game.Screens;

/// <summary>The pooled icon of a reward.</summary>
public abstract class RewardView : UiComponent, IPoolObject, IRewardView
{
    public Image? BackgroundImage { get; init; }

    public Action<IPoolObject>? ReleaseRequestAction { get; set; }

    public abstract Type RewardType { get; }

    public abstract IReward? Reward { get; }

    public abstract void Setup(IReward reward);

    public void SetBackground(Sprite sprite) => BackgroundImage?.Sprite = sprite;

    public virtual void OnSpawn() { }

    public virtual void OnRelease() { }

    /// <summary>
    /// Only passes the request to ReleaseRequestAction; while that is unset, nothing happens.
    /// </summary>
    public virtual void ReleaseRequest() => ReleaseRequestAction?.Invoke(this);
}
