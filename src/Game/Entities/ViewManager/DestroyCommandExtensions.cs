/*
 * Stores the entity and returns the same command, so the call can end a chain.
 */
namespace Wayhold.Game.Entities;

/// <summary>Fills a <see cref="DestroyCommand"/>.</summary>
public static class DestroyCommandExtensions
{
    public static DestroyCommand SetEntity(this DestroyCommand command, Entity entity)
    {
        command.entity = entity;
        return command;
    }
}
