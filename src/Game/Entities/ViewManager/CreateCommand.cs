namespace Wayhold.Game.Entities;

/// <summary>Asks for an entity to be made at the end of the frame's simulation.</summary>
public sealed class CreateCommand : ICommandManaged
{
    /// <summary>Applied to the new entity, in order.</summary>
    public readonly List<IDynamicComponentCommand> dates = [];

    public string? key;

    public void Reset()
    {
        key = null;
        dates.Clear();
    }
}
