using Wayhold.Engine.Rendering;

namespace Wayhold.Playtest;

/// <summary>The stretch of the campaign, as the sensible bot plays it, with the most things to draw.</summary>
public sealed record BusiestBattle(Match Match, float StartSeconds, double Drawables)
{
    private const int Seconds = 30;

    public float EndSeconds => StartSeconds + Seconds;

    /// <summary>Plays every level to find it, so no host may be running.</summary>
    public static BusiestBattle Find() => CampaignPlan.Load().Levels
        .SelectMany(level => StretchesOf(new Match(level.Number, level.Rating, Match.Sensible, Seed: 1)))
        .MaxBy(stretch => stretch.Drawables)!;

    private static IEnumerable<BusiestBattle> StretchesOf(Match match)
    {
        using var battle = new BotBattle(match);
        var drawables = new List<int>();
        battle.FramePlayed += _ => drawables.Add(Drawable.All.Count);
        battle.Start();
        battle.PlayUntil(BotBattle.LongestSeconds);

        for (var second = 0; second + Seconds < battle.Seconds; second++)
        {
            var stretch = drawables.GetRange(second * BotBattle.FramesPerSecond, Seconds * BotBattle.FramesPerSecond);
            yield return new BusiestBattle(match, second, stretch.Average());
        }
    }
}
