/*
 * Plays particle effects on a stepped host and checks how many particles live, where they are,
 * when an effect ends and how emitters enter and leave the list of drawables. The helper puts each
 * emitter on a node of its own, and the tests then step time and read the live particles. Counts
 * and times follow from burst, rate, duration and lifetime, so the expected values can be worked
 * out by hand.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Engine.Tests;

public sealed class ParticleTests
{
    /// <summary>
    /// The second case throws 2 at once and 21 × 0.5 = 10.5 over its duration, of which 10 are
    /// whole, so 12. The last leaves at about 10 / 21 = 0.48 s and lives for 1 s, hence the stop
    /// near 1.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 5, 1f)]
    [InlineData(2, 21f, 12, 1.5f)]
    public void An_effect_throws_its_particles_and_reports_its_stop_once_when_the_last_has_died(
        int burst, float rate, int particles, float seconds)
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(new() { Burst = burst, Rate = rate, Duration = 0.5f, Lifetime = 1 });
        var stops = new List<double>();
        emitter.Stopped += () => stops.Add(Time.Elapsed);

        emitter.Play();
        // At 0.9 s the emission of 0.5 s is over and no particle has reached its age of 1 s, so
        // all of them can be counted.
        host.StepSeconds(0.9f);
        Assert.Equal(particles, emitter.Particles.Length);

        host.StepSeconds(2);
        Assert.Equal(seconds, Assert.Single(stops), 0.05);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_looping_effect_and_its_children_run_until_stopped_and_then_run_out()
    {
        using var host = new HeadlessHost();
        var parent = Emitter(new() { Loops = true, Rate = 10, Lifetime = 0.5f });
        var child = parent.Node.AddChild("Child").Add(
            new ParticleEmitter(new() { Loops = true, Burst = 3, Duration = 0.4f, Lifetime = 0.5f }));

        // Only the parent is played and stopped; the child must follow in both.
        parent.Play();
        host.StepSeconds(5);
        parent.Stop();
        host.Step();
        Assert.All([parent, child], emitter => Assert.False(emitter.Particles.IsEmpty));

        // Longer than the lifetime of 0.5 s, so the particles left after the stop have died.
        host.StepSeconds(0.6f);
        Assert.All([parent, child], emitter => Assert.False(emitter.IsPlaying));
    }

    [Fact]
    public void An_emitter_that_is_switched_off_leaves_the_picture_and_comes_back_empty_without_a_notice()
    {
        using var host = new HeadlessHost();
        var (first, second) = (Emitter(new() { Burst = 3 }), Emitter(new()));
        // A notice would be logged as an error and so show up in the host's errors, which must be
        // empty at the end.
        first.Stopped += () => Log.Error("Stopped");
        first.Play();
        host.Step();

        first.Node.IsActive = false;
        Assert.Equal([second], Drawable.All);
        first.Node.IsActive = true;
        // Destroying the other emitter after the first has come back checks that the list loses
        // the right entry.
        second.Node.DestroyNow();
        host.Step(2);

        Assert.Equal([first], Drawable.All);
        Assert.True(first.Particles.IsEmpty);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void Particles_follow_their_node_or_stay_behind(bool follows, float x)
    {
        using var host = new HeadlessHost();
        var emitter = Emitter(new() { Burst = 1, FollowsNode = follows });
        emitter.Node.Position = new Vector3(2, 0, 0);
        emitter.Play();
        // This step comes before the second move, so that the particle exists while the node is
        // still at 2.
        host.Step();

        emitter.Node.Position = new Vector3(7, 0, 0);
        host.Step();

        Assert.Equal(x, emitter.Particles[0].Position.X);
    }

    [Fact]
    public void Effects_repeat_with_the_seed_and_take_no_luck_from_the_rules()
    {
        Assert.Equal(Run(burst: 9), Run(burst: 9));
        // A burst of nine draws more random speeds than a burst of one. If effects drew from the
        // rules' generator, its next value would differ between the runs.
        Assert.Equal(Run(burst: 1).Luck, Run(burst: 9).Luck);

        static (Vector3 Last, float Luck) Run(int burst)
        {
            using var host = new HeadlessHost();
            var emitter = Emitter(new() { Burst = burst, Speed = (1, 5) });
            emitter.Play();
            host.Step(5);
            return (emitter.Particles[^1].Position, GameRandom.Rules.Value());
        }
    }

    private static ParticleEmitter Emitter(ParticleEffect effect) =>
        Node.Create("Effect").Add(new ParticleEmitter(effect));
}
