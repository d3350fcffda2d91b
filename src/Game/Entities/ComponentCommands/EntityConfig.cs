namespace Wayhold.Game.Entities;

/// <summary>An authored list of changes to make to an entity.</summary>
public sealed class EntityConfig(params IDynamicComponentCommand[] commands)
{
    public IReadOnlyList<IDynamicComponentCommand> Commands => commands;
}
