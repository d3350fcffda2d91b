/*
 * SetData spawns an icon for each reward through the pool, and SetState then sets the button, the
 * invitation and those icons to match the player's standing. A click only raises
 * ClaimRequestEvent; the track that listens grants the rewards and marks the step claimed.
 * Disabling lets the icons go, so the data must be set again after the view is next enabled.
 */
namespace Wayhold.Game.Screens;

/// <summary>The rewards of one step of the track, on a button that claims them.</summary>
public sealed class GroupRatingRewardView(Button claimButton, Node container, RewardViewConfig rewardViewConfig)
    : UiComponent
{
    private readonly List<RewardView> _views = [];
    private TemplatePoolAggregator _pool = null!;

    public event Action<GroupRatingRewardView>? ClaimRequestEvent;

    /// <summary>Shown only while the step can be claimed.</summary>
    public Node? Invitation { get; init; }

    public IReadOnlyList<RewardView> Views => _views;

    public RatingRewardProgressionState ProgressionState { get; private set; }

    public RatingRewardData? RewardData { get; private set; }

    /// <summary>The step's place on the whole track.</summary>
    public int GlobalIndex { get; private set; }

    [Inject]
    public void Construct(TemplatePoolAggregator pool) => _pool = pool;

    public void SetData(RatingRewardData data, int globalIndex)
    {
        (RewardData, GlobalIndex) = (data, globalIndex);
        // Adds to the list without clearing it, and relies on OnDisable having emptied it between
        // fills.
        foreach (var reward in data.Rewards)
            _views.Add(rewardViewConfig.Spawn(reward, _pool, container));
    }

    /// <summary>
    /// Call it after SetData, since only icons already spawned are marked.
    /// </summary>
    public void SetState(RatingRewardProgressionState state)
    {
        claimButton.Interactable = state == RatingRewardProgressionState.ToClaim;
        Invitation?.IsActive = claimButton.Interactable;
        foreach (var view in _views)
            view.Node.Get<RatingRewardElement>().SetState(state);
        ProgressionState = state;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        claimButton.Clicked += RequestClaim;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        claimButton.Clicked -= RequestClaim;
        // Icons whose node is already destroyed are passed over.
        foreach (var view in _views.Where(view => !view.Node.IsDestroyed))
            view.ReleaseRequest();
        _views.Clear();
    }

    private void RequestClaim() => ClaimRequestEvent?.Invoke(this);
}
