/*
 * Steps one level headless, frame by frame, until the battle stops running or the frame limit is
 * reached. The ratings are registered while the battle is built and blue's machine behaviour is
 * added before the level starts. Each frame then folds all fighters into a running number,
 * returned with the winner, the time and the error count.
 */
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;

namespace Wayhold.Playtest;

/// <summary>A level in which the opponent's machines play both sides.</summary>
public static class ComputerDuel
{
    /// <summary>
    /// Counted in frames of game time, so real speed does not matter: about 36,000 at sixty frames
    /// a second.
    /// </summary>
    private const int MaxFrames = (int)(10 * 60 / HeadlessHost.FrameSeconds);

    /// <summary>Plays until one side has won, or for ten minutes.</summary>
    public static DuelResult Play(int level, int seed, int blueRating, int redRating)
    {
        using var battle = new HeadlessBattle(
            seed, builder => builder.RegisterInstance(new Ratings(blueRating, redRating)).As<ISideRatings>());
        battle.Entities.CreateSingleton(CompBehaviorFile.Load(AffiliationConstantID.PlayerBlue));
        battle.StartLevel(level);

        var (frames, course) = (0, 0L);
        for (; battle.IsRunning && frames < MaxFrames; frames++)
        {
            battle.Host.Step();
            // Multiplying by 31 makes order count. From 0, side 1 with health 20 gives 1020, and
            // then side 2 with health 5 gives 31 * 1020 + 2005 = 33625.
            foreach (var fighter in battle.Entities.Query<AffiliationComponent, HealthComponent>())
                course = course * 31 + (int)fighter.First.value * 1000 + fighter.Second.value;
        }

        return new DuelResult(battle.Winner, frames * HeadlessHost.FrameSeconds, course, battle.Host.Errors.Count());
    }

    private sealed class Ratings(int blue, int red) : ISideRatings
    {
        public int GetRating(AffiliationConstantID side) => side switch
        {
            AffiliationConstantID.PlayerBlue => blue,
            AffiliationConstantID.PlayerRed => red,
            _ => -1,
        };
    }
}
