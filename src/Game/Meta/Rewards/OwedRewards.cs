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

    /// <summary>
    /// Grants what the last game still owed when it ended without a word. The record is cleared in the same frame as
    /// the grants, so that one save holds both; each part is paid under its own guard, and one that cannot be paid (of
    /// a kind, spell or currency that the game does not have, below zero, or owed twice over) is left out with a
    /// warning, while the rest is paid.
    /// </summary>
    public void SettleStored()
    {
        var (steps, stored) = (_record.LevelSteps, _record.Rewards);
        if (steps == 0 && stored.Count == 0)
            return;

        _record.LevelSteps = 0;
        Store();
        if (steps > 0)
            Log.Guard(_levels.OffsetLevelNumber, steps);

        var (granted, seen) = (new List<IReward>(), new HashSet<string>());
        foreach (var owed in stored)
        {
            var text = owed.Reward!.ToString(Formatting.None);
            if (!seen.Add($"{owed.Placement} {text}"))
                Log.Warning($"An owed reward is noted twice, and the repeat is dropped: {text}");
            else if (Read(owed, text) is { } reward && TryPay(reward, owed.Placement, text))
                granted.Add(reward);
        }

        Log.Info($"The last game ended before it had granted all it owed; now granted: {steps} level step(s), "
            + $"{string.Join(", ", granted)}.");
    }

    private static OwedRewardsStorageData.OwedReward Entry(Debt debt)
    {
        var reward = JObject.FromObject(debt.Reward);
        reward["key"] = debt.Reward.Key;
        return new() { Reward = reward, Placement = debt.Placement };
    }

    private static IReward? Read(OwedRewardsStorageData.OwedReward owed, string text)
    {
        if (!RewardKeys.All.Contains((string?)(owed.Reward!["key"] as JValue)))
        {
            Log.Warning($"An owed reward is of a kind that the game does not have, and is dropped: {text}");
            return null;
        }

        try
        {
            var serializer = JsonSerializer.Create(ProjectJsonSettings.Default);
            if (owed.Reward!.DeepClone().ToObject<IReward>(serializer) is { } read)
            {
                // Read back as it would be written, a debt must say the same: a missing or mended figure is damage.
                var inexact = JObject.FromObject(read).Properties()
                    .FirstOrDefault(member => !JToken.DeepEquals(member.Value, owed.Reward[member.Name]));
                if (inexact is null)
                    return read;

                Log.Warning($"An owed reward does not hold its '{inexact.Name}' exactly, and is dropped: {text}");
                return null;
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"An owed reward cannot be read, and is dropped: {text}: {error.Message}");
            return null;
        }

        Log.Warning($"An owed reward cannot be read, and is dropped: {text}");
        return null;
    }

    private bool TryPay(IReward reward, string placement, string text)
    {
        try
        {
            if (_rewardsService.HasProcessor(reward) && _rewardsService.CanReceive(reward, placement))
            {
                _rewardsService.Receive(reward, placement);
                return true;
            }

            Log.Warning($"An owed reward is of nothing that the game can grant, and is dropped: {text}");
        }
        catch (Exception error)
        {
            Log.Warning($"An owed reward could not be granted, and is dropped: {text}: {error.Message}");
        }

        return false;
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
