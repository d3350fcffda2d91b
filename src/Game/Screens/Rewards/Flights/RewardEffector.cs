/*
 * Spawns a pooled icon for a reward, lets its RewardPath fly it to the destination with the
 * reward's key, then runs the caller's callback and pulses that counter.
 */
namespace Wayhold.Game.Screens;

/// <summary>Shows a reward as an icon that flies to the counter which it feeds.</summary>
public sealed class RewardEffector(
    Node container, RewardViewConfig rewardViewConfig, IReadOnlyList<RewardDestination> rewardDestinations)
    : NodeComponent
{
    private TemplatePoolAggregator _pool = null!;

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => _pool = pool;

    public void Show(IReward reward, Vector3 spawnPosition, RewardViewConfig? config = null, Action? callback = null)
    {
        // Throws if no destination has the reward's key, before an icon is spawned.
        var destination = rewardDestinations.First(candidate => candidate.Key == reward.Key);
        var template = (config ?? rewardViewConfig).RequireTemplate(reward);
        var icon = _pool.Spawn(template, spawnPosition, Quaternion.Identity, container);
        icon.Setup(reward);
        // An icon without a RewardPath stays where it spawned, and neither the callback nor the
        // pulse runs.
        icon.Node.Find<RewardPath>()?.MoveTo(destination.Point.Position, () =>
        {
            callback?.Invoke();
            CompleteEffect(destination);
        });
    }

    private static void CompleteEffect(RewardDestination destination)
    {
        var (point, pulse) = (destination.Point, destination.ScaleAnimation);
        // The scale is put back at the end, since the tween leaves the counter at endValue.
        point.TweenScale(pulse.endValue, pulse.duration)
            .Eased(pulse.curve)
            .OnComplete(() => point.LocalScale = pulse.startValue);
    }
}
