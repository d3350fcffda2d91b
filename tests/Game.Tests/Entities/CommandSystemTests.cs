/*
 * Runs two small command systems in a test world, one with pooled command objects and one with
 * plain values, to check their order, failures, clearing and singleton buffers. Commands append
 * letters to a string or log errors, so the text and the error count tell what ran.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

public sealed class CommandSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly EntityWorld _world = new("Test", typeof(ErrandSystem), typeof(NoteSystem));

    /// <summary>
    /// Looked up afresh on each use, so a second buffer in the world makes the very next access
    /// throw.
    /// </summary>
    private BufferManaged<Errand> Errands => _world.Entities.GetSingletonObject<BufferManaged<Errand>>();

    private EntityBuffer<Note> Notes => _world.Entities.GetSingletonObject<EntityBuffer<Note>>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Commands_run_once_in_order_with_those_they_queue_and_despite_one_that_fails()
    {
        var done = "";
        // The first errand queues another while the queue is running. That one goes to the end,
        // behind a and b, yet runs in the same update.
        Errands.AddFromPool().Act = () => Errands.AddFromPool().Act = () => done += "c";
        Errands.AddFromPool().Act = () => done += "a";
        Errands.AddFromPool().Act = () => throw new InvalidOperationException();
        Errands.AddFromPool().Act = () => done += "b";
        Notes.Add(new(() => done += "x"));
        Notes.Add(new(() => throw new InvalidOperationException()));
        Notes.Add(new(() => done += "y"));

        _world.Update(0);
        // A second update must add nothing, as each command runs once.
        _world.Update(0);

        // Errands all run before notes, and the two errors are the two commands that throw.
        Assert.Equal(("abcxy", 2), (done, _host.Errors.Count()));
    }

    [Fact]
    public void Stopping_drops_the_queue_and_its_objects_come_back_blank_oldest_first()
    {
        _world.Update(0);
        Errand[] queued = [Errands.AddFromPool(), Errands.AddFromPool()];
        queued[0].Act = () => Log.Error("Ran");
        // The note holds the delegate itself, so blanking the errand does not disarm it; an error
        // would be logged if either ran.
        Notes.Add(new Note(queued[0].Act!));

        _world.GetSystem<SimulationPhase>().Enabled = false;
        // The queues are emptied by the update after the phase is disabled.
        _world.Update(0);

        Assert.Equal((0, 0, 0), (Errands.Count, Notes.Count, _host.Errors.Count()));
        // Errand has no equality of its own, so this compares references: the pool returns the
        // same objects in their old order.
        Assert.Equal(queued, [Errands.AddFromPool(), Errands.AddFromPool()]);
        Assert.Null(queued[0].Act);
    }

    [Fact]
    public void A_singleton_must_be_alone()
    {
        var second = _world.Entities.CreateSingleton(new BufferManaged<Errand>());

        var error = Assert.Throws<InvalidOperationException>(() => Errands);

        Assert.Equal($"Need single entity {typeof(BufferManaged<Errand>).FullName}, but has 2", error.Message);
        // With the second entity gone, the lookup works again.
        _world.Entities.Destroy(second);
        Assert.Equal(0, Errands.Count);
    }

    private sealed class Errand : ICommandManaged
    {
        public Action? Act { get; set; }

        /// <summary>
        /// Drops the action, so that a reused errand cannot run its former work.
        /// </summary>
        public void Reset() => Act = null;
    }

    private readonly record struct Note(Action Act) : ICommand;

    private sealed class ErrandSystem : CommandSystemManaged<Errand>
    {
        protected override void Execute(Errand command) => command.Act?.Invoke();
    }

    private sealed class NoteSystem : CommandSystem<Note>
    {
        protected override void Execute(Note command) => command.Act();
    }
}
