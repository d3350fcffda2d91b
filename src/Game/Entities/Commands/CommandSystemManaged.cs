namespace Wayhold.Game.Entities;

/// <summary>Owns the one queue of a pooled command type and executes it, in order, on each update.</summary>
public abstract class CommandSystemManaged<TCommand> : EntitySystem
    where TCommand : class, ICommandManaged, new()
{
    protected Entity bufferContainer;

    private BufferManaged<TCommand> Buffer => Entities.Read<BufferManaged<TCommand>>(bufferContainer);

    protected abstract void Execute(TCommand command);

    protected override void OnCreate() =>
        bufferContainer = Entities.CreateSingleton(new BufferManaged<TCommand>(), "SingletonManagedBuffer[TCommand]");

    protected override void OnUpdate() => Buffer.Drain(this, static (system, command) => system.Execute(command));

    protected override void OnStop() => Buffer.Clear();
}
