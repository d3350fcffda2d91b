namespace Wayhold.Game.Screens;

/// <summary>Sends a handful of icons to a counter at once, and punches the counter when they land.</summary>
public sealed class MultipleRewardPath : NodeComponent
{
    private TemplatePoolAggregator _pool = null!;

    public required Node Container { get; init; }

    /// <summary>The smallest and the largest number of icons.</summary>
    public required (int Min, int Max) CountRange { get; init; }

    /// <summary>Its root carries a <see cref="TemplatePoolObject"/> as well.</summary>
    public required Template<RewardPath> Template { get; init; }

    public required Node StartPoint { get; init; }

    public required Node DestinationPoint { get; init; }

    /// <summary>Nothing undoes it, so its curve should end where it began.</summary>
    public required ScaleParam ScaleAnimation { get; init; }

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => _pool = pool;

    public async Task Show()
    {
        _pool.Stock<TemplatePoolObject>(Template, CountRange.Max);
        var icons = _pool.GetPool<TemplatePoolObject>(Template);
        for (var left = GameRandom.Effects.Range(CountRange.Min, CountRange.Max + 1); left > 0; left--)
        {
            var icon = icons.Spawn(StartPoint.Position, Quaternion.Identity, Container);
            icon.Node.Get<RewardPath>().MoveTo(DestinationPoint.Position);
        }

        await Wait.Seconds(Template.Prototype.Duration, Lifetime);
        await DestinationPoint.TweenScale(ScaleAnimation.endValue, ScaleAnimation.duration).Eased(ScaleAnimation.curve);
    }
}
