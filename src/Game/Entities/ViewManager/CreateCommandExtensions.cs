namespace Wayhold.Game.Entities;

/// <summary>Fills a <see cref="CreateCommand"/> in one chain of calls.</summary>
public static class CreateCommandExtensions
{
    public static CreateCommand SetKey(this CreateCommand command, string key)
    {
        command.key = key;
        return command;
    }

    /// <summary>Sets the component if the new entity has it.</summary>
    public static CreateCommand SetData<TComponent>(this CreateCommand command, TComponent value)
        where TComponent : struct, IComponent
    {
        command.dates.Add(value.ToDynamicSetComponentCommand());
        return command;
    }

    public static CreateCommand AddData<TComponent>(this CreateCommand command, TComponent value)
        where TComponent : struct, IComponent
    {
        command.dates.Add(value.ToDynamicAddComponentCommand());
        return command;
    }
}
