using Newtonsoft.Json.Linq;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Game.Meta;

/// <summary>
/// What a result has earned but not yet granted: a won level's step until Continue, and rewards until their icons
/// land. It is all kept in a record, so that a game that ends without a word grants it at its next start; quitting
/// grants it at once. Either way each debt is granted once.
/// </summary>
public sealed class OwedRewards
{
    private readonly IRewardsService _rewardsService;
    private readonly LevelsService _levels;
    private readonly OwedRewardsStorageData _record;
    private readonly List<Debt> _debts = [];
    private bool _isQuitting;

    public OwedRewards(IRewardsService rewardsService, LevelsService levels, OwedRewardsStorageData record)
    {
        (_rewardsService, _levels, _record) = (rewardsService, levels, record);
        Application.Quitting += () =>
        {
            _isQuitting = true;
            if (_record.LevelSteps > 0)
                Log.Guard(StepLevel);
            foreach (var debt in _debts.ToArray())
                Log.Guard(Settle, debt);
        };
    }

    /// <summary>
    /// Notes the reward, and returns the action that grants it. It is granted once at most: the same reward owed again
    /// keeps its one debt, under the later placement.
    /// </summary>
    public Action Owe(IReward reward, string placement)
    {
        var debt = _debts.Find(owed => ReferenceEquals(owed.Reward, reward));
        if (debt is null)
            _debts.Add(debt = new Debt(reward, placement));
        else
            debt.Placement = placement;

        Store();
        if (_isQuitting)
            Settle(debt);
        return () => Settle(debt);
    }

    /// <summary>The step to the next level, owed from the moment a win screen raises the rating.</summary>
    public void OweLevelStep() => _record.LevelSteps = 1;

    /// <summary>Makes the next level current, and so pays the step that a win screen may owe.</summary>
    public void StepLevel()
    {
        _levels.OffsetLevelNumber(+1);
        _record.LevelSteps = 0;
    }

    /// <summary>Grants what the last game still owed when it ended without a word, all in one save.</summary>
    public void SettleStored()
    {
        var (steps, stored) = (_record.LevelSteps, _record.Rewards);
        if (steps == 0 && stored.Count == 0)
            return;

        _levels.OffsetLevelNumber(steps);
        var granted = stored.Select(Read).OfType<(IReward Reward, string Placement)>().ToList();
        foreach (var (reward, placement) in granted)
            _rewardsService.Receive(reward, placement);

        _record.LevelSteps = 0;
        Store();
        Log.Info($"The last game ended before it had granted all it owed; now granted: {steps} level step(s), "
            + $"{string.Join(", ", granted.Select(owed => owed.Reward))}.");
    }

    private static OwedRewardsStorageData.OwedReward Entry(Debt debt)
    {
        var reward = JObject.FromObject(debt.Reward);
        reward["key"] = debt.Reward.Key;
        return new() { Reward = reward, Placement = debt.Placement };
    }

    private static (IReward, string)? Read(OwedRewardsStorageData.OwedReward owed)
    {
        var reward = owed.Reward!.DeepClone().ToObject<IReward>(JsonSerializer.Create(ProjectJsonSettings.Default));
        if (reward is null)
            Log.Warning($"An owed reward cannot be read, and is dropped: {owed.Reward.ToString(Formatting.None)}");

        return reward is null ? null : (reward, owed.Placement);
    }

    private void Settle(Debt debt)
    {
        if (!_debts.Remove(debt))
            return;

        _rewardsService.Receive(debt.Reward, debt.Placement);
        Store();
    }

    private void Store() => _record.Rewards = [.. _debts.Select(Entry)];

    private sealed class Debt(IReward reward, string placement)
    {
        public IReward Reward => reward;

        public string Placement { get; set; } = placement;
    }
}
