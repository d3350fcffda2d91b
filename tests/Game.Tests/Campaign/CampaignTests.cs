/*
 * Checks the make-up of the campaign and plays its first level after the lessons with bots. The
 * battles run without a screen from a fixed seed.
 */
using Wayhold.Game.Meta;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class CampaignTests
{
    private static readonly Match FirstLevel = new(CampaignPlan.Lessons + 1, Rating: 555, Match.Sensible, Seed: 1);

    [Fact]
    public void The_lessons_are_followed_by_25_levels_of_which_most_come_round_again()
    {
        using var host = new HeadlessHost();
        var levels = LevelsConfig.Load().Levels;

        Assert.DoesNotContain(levels[..CampaignPlan.Lessons], lesson => lesson.IsReusable);
        Assert.True(levels.Length >= CampaignPlan.Lessons + 25);
        Assert.True(levels.Count(level => level.IsReusable) >= 15);
    }

    [Theory]
    [InlineData(Hand.Brisk)]
    [InlineData(Hand.Slow)]
    public void The_sensible_bot_wins_the_first_level_with_at_most_one_gesture_in_its_hands_pace(float seconds)
    {
        using var battle = new BotBattle(FirstLevel with { SecondsPerGesture = seconds });
        battle.Start();
        var presses = new List<double>();
        // Notes the game time of each press as frames pass, so that the gaps between presses can
        // be measured after the battle.
        using var watch = MainLoop.EveryFrame(FrameStage.PointerDispatch, () => presses.AddRange(
            Input.Events.ToArray().Where(input => input.Kind == InputEventKind.PointerDown).Select(_ => Time.Elapsed)));

        battle.PlayUntil(BotBattle.LongestSeconds);

        Assert.Equal(PlayerBlue, battle.Result().Winner);
        Assert.Empty(battle.Result().Errors);
        // The lower bound shows that no two presses come faster than the hand allows, and the
        // upper one that the bot does play at that pace. With fewer than two presses Min throws,
        // and the test fails.
        var shortest = presses.Zip(presses.Skip(1), (earlier, later) => later - earlier).Min();
        Assert.InRange(shortest, seconds - 0.001, seconds + 0.5);
    }

    [Fact]
    public void A_player_who_does_nothing_loses_it() =>
        Assert.Equal(PlayerRed, BotBattle.Play(FirstLevel with { Bot = Match.Idle }).Winner);
}
