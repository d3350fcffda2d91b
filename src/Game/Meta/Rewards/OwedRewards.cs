namespace Wayhold.Game.Meta;

/// <summary>
/// Rewards that are earned, but whose icons have yet to land. Quitting grants them all, so that none is lost to an
/// animation.
/// </summary>
public sealed class OwedRewards
{
    private readonly IRewardsService _rewardsService;
    private readonly List<Debt> _debts = [];
    private bool _isQuitting;

    public OwedRewards(IRewardsService rewardsService)
    {
        _rewardsService = rewardsService;
        Application.Quitting += () =>
        {
            _isQuitting = true;
            foreach (var debt in _debts.ToArray())
                Log.Guard(Settle, debt);
        };
    }

    /// <summary>Notes the reward, and returns the action that grants it. It is granted once at most.</summary>
    public Action Owe(IReward reward, string placement)
    {
        var debt = new Debt(reward, placement);
        _debts.Add(debt);
        if (_isQuitting)
            Settle(debt);
        return () => Settle(debt);
    }

    private void Settle(Debt debt)
    {
        if (_debts.Remove(debt))
            _rewardsService.Receive(debt.Reward, debt.Placement);
    }

    private sealed class Debt(IReward reward, string placement)
    {
        public IReward Reward => reward;

        public string Placement => placement;
    }
}
