/*
 * Starts an effect from the injected pool on an on request and keeps it in _instance, through
 * which an off request or the disabling of the node ends it; Construct must run before the first
 * on request.
 */
namespace Wayhold.Game.Battle;

/// <summary>Feedback as a pooled effect, which ends with the view at the latest.</summary>
public sealed class ParticleFeedbackRunner(FeedbackType key, AnchoredEffect effect) : FeedbackRunner(key)
{
    private readonly TrackedEffect _instance = new();
    private TemplatePoolAggregator _pool = null!;

    public bool IsSetAnchorParent { get; init; }

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => _pool = pool;

    public override void Execute(Feedback feedback)
    {
        if (feedback.isOn)
            _instance.Track(IsSetAnchorParent ? effect.Attach(_pool) : effect.Drop(_pool));
        else
            _instance.Despawn();
    }

    protected override void OnDisable() => _instance.Despawn();
}
