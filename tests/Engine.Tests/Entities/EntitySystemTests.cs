/*
 * Checks when systems run, stop and see changes, by building worlds from the small systems at the
 * end. Teller logs the running type's name when it starts, updates and stops, so a test reads the
 * order back from the host's log through Steps. Watcher instead counts the changed rows it meets
 * in each update. A world advances either through the host, once it has joined the main loop, or
 * by a direct Update.
 */
using Wayhold.Engine.Entities;

namespace Wayhold.Engine.Tests;

public sealed class EntitySystemTests
{
    [Fact]
    public void Systems_run_by_phase_placement_and_declared_order_inherited_or_not()
    {
        using var host = new HeadlessHost();
        using var world = new EntityWorld(
            "Test", typeof(Shown), typeof(Closing), typeof(Heir), typeof(Middle), typeof(Early), typeof(Opening));
        world.JoinMainLoop();

        host.Step();

        // Messages with a space, such as "Middle starts", are dropped to leave one name per
        // update. Heir declares no order itself: its place after Middle comes from Ancestor.
        Assert.Equal(
            ["Opening", "Early", "Middle", "Heir", "Closing", "Shown"], Steps(host).Where(step => !step.Contains(' ')));
    }

    /// <summary>
    /// Hen and Egg each run after the other, a cycle; Stranger runs after Middle but sits in the
    /// simulation phase, outside Middle's group.
    /// </summary>
    [Theory]
    [InlineData(typeof(Hen), typeof(Egg), "wait for each other")]
    [InlineData(typeof(Stranger), typeof(Middle), "in different groups")]
    public void An_impossible_order_is_refused(Type first, Type second, string message) => Assert.Contains(
        message, Assert.Throws<InvalidOperationException>(() => new EntityWorld("Test", first, second)).Message);

    [Theory]
    [InlineData("system")]
    [InlineData("group")]
    [InlineData("query")]
    public void A_system_stops_once_when_it_cannot_run_and_starts_again_when_it_can(string obstacle)
    {
        using var host = new HeadlessHost();
        var world = new EntityWorld("Test", typeof(Needy));
        var fuel = world.Entities.Create();
        world.Entities.Add(fuel, new Fuel());

        // The one obstacle under test is absent for two updates, present for two and absent again.
        // The second blocked update must add no second stop, and the final stop comes from
        // disposing the world, which is why that precedes the assertion.
        foreach (var isRunnable in new[] { true, true, false, false, true })
        {
            world.GetSystem<Needy>().Enabled = isRunnable || obstacle != "system";
            world.GetSystem<Team>().Enabled = isRunnable || obstacle != "group";
            world.Entities.SetEnabled<Fuel>(fuel, isRunnable || obstacle != "query");
            world.Update(0);
        }

        world.Dispose();
        Assert.Equal(
            ["Needy starts", "Needy", "Needy", "Needy stops", "Needy starts", "Needy", "Needy stops"], Steps(host));
    }

    [Fact]
    public void A_failing_system_neither_ends_the_frame_nor_floods_the_log()
    {
        using var host = new HeadlessHost();
        using var world = new EntityWorld("Test", typeof(Broken), typeof(Middle));
        world.JoinMainLoop();

        host.Step(200);

        Assert.Equal(200, Steps(host).Count(step => step == "Middle"));
        // Broken throws in each of the 200 frames, so the upper bound of 10 requires repeats to be
        // held back.
        Assert.InRange(host.Errors.Count(), 1, 10);
    }

    [Fact]
    public void A_change_filter_reports_the_writes_of_others_once_and_ignores_reads()
    {
        using var world = new EntityWorld("Test", typeof(Watcher));
        var (entities, watcher) = (world.Entities, world.GetSystem<Watcher>());
        var entity = entities.Create();
        // Adding, taking writable access with Get, and switching off each count as one change; the
        // idle frames and Read count as none, which gives 1, 0, 0, 1, 1, 0.
        Action[] frames =
        [
            () => entities.Add(entity, new Fuel()),
            () => { },
            () => entities.Read<Fuel>(entity),
            () => entities.Get<Fuel>(entity),
            () => entities.SetEnabled<Fuel>(entity, false),
            () => { },
        ];

        foreach (var change in frames)
        {
            change();
            world.Update(0);
        }

        Assert.Equal([1, 0, 0, 1, 1, 0], watcher.Seen);
    }

    /// <summary>
    /// The filter may report unwritten rows nearby, up to 512 for each neighbourhood. Rows 4200 and
    /// 4201 are counted as one, so the third case allows 1024 of the 6000 rows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5000 }, 1)]
    [InlineData(new[] { 4200, 5900 }, 2)]
    [InlineData(new[] { 3, 4200, 4201 }, 2)]
    public void A_change_filter_looks_only_near_each_written_row(int[] written, int neighbourhoods)
    {
        using var world = new EntityWorld("Test", typeof(Watcher));
        var (entities, watcher) = (world.Entities, world.GetSystem<Watcher>());
        var all = Enumerable.Range(0, 6000).Select(_ => entities.Create()).ToArray();
        foreach (var entity in all)
            entities.Add(entity, new Fuel());
        world.Update(0);

        foreach (var index in written)
            entities.Get<Fuel>(all[index]);
        world.Update(0);

        Assert.Equal(6000, watcher.Seen[0]);
        Assert.InRange(watcher.Seen[1], written.Length, neighbourhoods * 512);
    }

    private static IEnumerable<string> Steps(HeadlessHost host) =>
        host.Logged.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message);

    private record struct Fuel : IEnableable;

    private sealed class Team : SystemGroup;

    /// <summary>
    /// Descendants inherit this group unless they name their own, as Shown and Stranger do.
    /// </summary>
    [UpdateIn<Team>]
    private abstract class Teller : EntitySystem
    {
        protected override void OnStart() => Log.Info($"{GetType().Name} starts");

        protected override void OnUpdate() => Log.Info(GetType().Name);

        protected override void OnStop() => Log.Info($"{GetType().Name} stops");
    }

    [UpdateIn<Team>(Placement.First)]
    private sealed class Opening : Teller;

    [RunsBefore<Middle>]
    private sealed class Early : Teller;

    private sealed class Middle : Teller;

    [RunsAfter<Middle>]
    private abstract class Ancestor : Teller;

    private sealed class Heir : Ancestor;

    [UpdateIn<Team>(Placement.Last)]
    private sealed class Closing : Teller;

    [UpdateIn<PresentationPhase>]
    private sealed class Shown : Teller;

    [RunsAfter<Egg>]
    private sealed class Hen : Teller;

    [RunsAfter<Hen>]
    private sealed class Egg : Teller;

    [UpdateIn<SimulationPhase>]
    [RunsAfter<Middle>]
    private sealed class Stranger : Teller;

    private sealed class Needy : Teller
    {
        protected override void OnCreate() => Require<Fuel>();
    }

    private sealed class Broken : Teller
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Broken");
    }

    private sealed class Watcher : EntitySystem
    {
        public List<int> Seen { get; } = [];

        protected override void OnUpdate()
        {
            // Added before the loop, so an update that finds no change still records a zero.
            Seen.Add(0);
            foreach (var _ in Query<Fuel>().EnabledOrNot<Fuel>().WhereChanged<Fuel>())
                Seen[^1]++;
        }
    }
}
