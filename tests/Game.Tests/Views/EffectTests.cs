/*
 * Runs effects headlessly to check when they play, end and go back to their pool. The first test
 * builds an effect with two emitters by hand and spawns it through a pool. The other two play a
 * TestBattle and count, through Seeing.Effects, the playing nodes of a given name, so the counts
 * depend on the steps made just before them.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_returns_to_its_pool_with_its_last_emitter_unless_it_is_told_to_stay(bool isAutoDespawn)
    {
        using var host = new HeadlessHost();
        var effect = new TemplatePoolAggregator(new TemplatePoolFactory()).Spawn(new Template<ParticleView>(Build));

        // At 1.5 s the main emitter, with a lifetime of 1, is done, but the slow one, with 2,
        // still runs and must hold the effect back. At 2.5 s both are done.
        host.StepSeconds(1.5f);
        Assert.True(effect.Node.IsLive);

        host.StepSeconds(1);
        Assert.Equal(!isAutoDespawn, effect.Node.IsLive);

        // With auto-despawn the effect has already gone back by now, so this also checks that
        // hiding it again logs no error.
        effect.Hide();
        Assert.False(effect.Node.IsLive);
        Assert.Empty(host.Errors);

        ParticleView Build()
        {
            var root = new Node("Effect");
            var main = root.Add(new ParticleEmitter(new ParticleEffect { Burst = 1, Lifetime = 1 }));
            var slow = root.AddChild("Slow").Add(new ParticleEmitter(new ParticleEffect { Burst = 1, Lifetime = 2 }));
            StopParticleHandler[] handlers =
                [root.Add(new StopParticleHandler()), slow.Node.Add(new StopParticleHandler())];
            return root.Add(new ParticleView(main, handlers) { IsAutoDespawn = isAutoDespawn });
        }
    }

    [Fact]
    public void Feedback_plays_once_and_never_stops_an_effect_that_another_building_has_taken_over()
    {
        using var battle = new TestBattle();
        var (first, second) = (battle.Building(PlayerBlue), battle.Building(PlayerBlue));

        Assert.Equal(0, HealsAfter(first, new Feedback(FeedbackType.SpellDrums, true)));
        Assert.Equal(1, HealsAfter(first, new Feedback(FeedbackType.SpellHeal, true)));
        // The effect has to end by itself here, so that the second building can take it over while
        // the first still remembers it.
        battle.Host.StepUntil(() => Seeing.Effects("Heal").Length == 0);

        Assert.Equal(1, HealsAfter(second, new Feedback(FeedbackType.SpellHeal, true)));
        // A feedback with false asks for a stop. The first building's leaves the count at 1, since
        // the effect now plays for the second, whose own stop brings it to 0.
        Assert.Equal(1, HealsAfter(first, new Feedback(FeedbackType.SpellHeal, false)));
        Assert.Equal(0, HealsAfter(second, new Feedback(FeedbackType.SpellHeal, false)));

        int HealsAfter(TestEntity building, Feedback feedback)
        {
            building.Get<FeedbackComponent>().queue.Add(feedback);
            battle.Step(2);
            Assert.Equal(0, building.Get<FeedbackComponent>().queue.Count);
            return Seeing.Effects("Heal").Length;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fireball_bursts_as_its_target_falls_unless_the_level_ends_first(bool endsLevel, int blasts)
    {
        using var battle = new TestBattle();
        battle.Building(PlayerBlue);
        battle.Building(PlayerRed);
        battle.Building(PlayerRed);
        battle.Cast("fireball", PlayerBlue);
        battle.StepSeconds(1);
        Assert.Single(Seeing.Effects("Fireball"));
        Assert.Empty(Seeing.Effects("Blast"));

        if (endsLevel)
            battle.StopLevel();

        // The fireball is gone after this in both cases, but only a level that still runs leaves a
        // blast.
        battle.StepSeconds(0.6f);

        Assert.Empty(Seeing.Effects("Fireball"));
        Assert.Equal(blasts, Seeing.Effects("Blast").Length);
    }
}
