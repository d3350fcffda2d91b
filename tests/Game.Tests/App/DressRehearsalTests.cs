/*
 * Starts the game from a save at level 5 with a fixed seed and, without pressing Play, inspects
 * what start-up left in the world, the gold, the random source and the journal.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class DressRehearsalTests
{
    [Fact]
    public void The_rehearsal_leaves_no_trace_in_the_world_the_luck_or_the_analytics_but_the_next_level_laid_out()
    {
        var files = RunningGame.SavedAt(level: 5);
        using (var game = RunningGame.Start(new HostSetup { Seed = 7, Files = files }))
        {
            // The next level stands laid out for Play, untouched: no way joins its buildings and nothing walks.
            var entities = game.Get<WorldManager>().Entities;
            Assert.All(
                entities.Query<WayNodeComponent>().CopyTo([]),
                building => Assert.Equal(0, entities.Read<WayNodeComponent>(building).edges.Count));
            Assert.True(entities.Query<MoveOnLineComponent>().IsEmpty);
            Assert.All(game.Get<GoldService>().GoldStorage.Values, gold => Assert.Equal(0, gold));
            // A new source with the same seed gives its first value, so the two agree only if
            // start-up drew nothing from the rules' source.
            Assert.Equal(new RandomSource(7).Value(), GameRandom.Rules.Value());
            Assert.Empty(game.Host.Errors);
        }

        // Read once the game is disposed, so that entries written on closing count too.
        Assert.DoesNotContain("level_", files.ReadText(AnalyticsJournal.FileName));
    }
}
