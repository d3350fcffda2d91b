/*
 * Spawns one pooled icon per reward, in the order given, and keeps the icons so that Clear can
 * hand them back. Filling appends, so an icon's index matches its reward's only if the shelf was
 * empty before.
 */
namespace Wayhold.Game.Screens;

/// <summary>A row of reward icons on a result screen.</summary>
public sealed class RewardShelf(RewardViewConfig rewardViewConfig, Sprite background) : UiComponent
{
    private readonly List<RewardView> _icons = [];
    private TemplatePoolAggregator _pool = null!;

    public IReadOnlyList<RewardView> Icons => _icons;

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => _pool = pool;

    public void FillRewards(IEnumerable<IReward> rewards)
    {
        foreach (var reward in rewards)
        {
            _icons.Add(rewardViewConfig.Spawn(reward, _pool, Node));
            _icons[^1].SetBackground(background);
        }
    }

    public void Clear()
    {
        _icons.ForEach(icon => icon.ReleaseRequest());
        _icons.Clear();
    }
}
