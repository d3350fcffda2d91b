namespace Wayhold.Game.Entities;

/// <summary>Owns the one buffer of a value command type and executes it, in order, on each update.</summary>
public abstract class CommandSystem<TCommand> : EntitySystem
    where TCommand : struct, ICommand
{
    protected Entity bufferContainer;

    private EntityBuffer<TCommand> Buffer => Entities.GetBuffer<TCommand>(bufferContainer);

    /// <summary>Must not queue a command of the same type: it would be cleared unseen.</summary>
    protected abstract void Execute(TCommand command);

    protected override void OnCreate() =>
        bufferContainer = Entities.CreateSingleton(new EntityBuffer<TCommand>(), "SingletonBuffer[TCommand)]");

    protected override void OnUpdate()
    {
        var buffer = Buffer;
        for (int index = 0, count = buffer.Count; index < count; index++)
            Log.Guard(static call => call.System.Execute(call.Command), (System: this, Command: buffer[index]));
        buffer.Clear();
    }

    protected override void OnStop() => Buffer.Clear();
}
