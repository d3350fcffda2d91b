using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;

namespace Wayhold.Playtest;

/// <summary>The levels after the lessons, the rating that a player has at each, and the bots that play them.</summary>
public sealed class CampaignPlan
{
    public const int Lessons = 5;

    private CampaignPlan()
    {
    }

    public required IReadOnlyList<CampaignLevel> Levels { get; init; }

    /// <summary>The kinds of building that a player can build.</summary>
    public required IReadOnlyList<string> Kinds { get; init; }

    public IEnumerable<string> Bots => [Match.Idle, Match.Sensible, .. Kinds];

    /// <summary>Needs a host of its own for a moment, so none may be running.</summary>
    public static CampaignPlan Load()
    {
        using var host = new HeadlessHost();
        var bus = new EventBus();
        var rating = new RatingService(RatingServiceConfig.Load(), new RatingStorageData(), bus);
        var levels = new List<CampaignLevel>();
        foreach (var level in LevelsConfig.Load().Levels)
        {
            levels.Add(new CampaignLevel(levels.Count + 1, level.SceneName, rating.CurrentPlayerRating));
            bus.Publish<LevelPrepareSignal>();
            rating.IncreaseRating(rating.CalculateIncreaseRating());
        }

        var kinds = ConfigFile.Load<CompBehaviorConfig>("strength_ring").GetCopyAllKeys();
        return new CampaignPlan { Levels = [.. levels.Skip(Lessons)], Kinds = kinds.ConvertAll(kind => $"{kind}") };
    }
}
