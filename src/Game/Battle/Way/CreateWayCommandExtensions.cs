/*
 * Lets a caller fill a way command in one chain, since each method writes into the command it is
 * given and returns that same instance.
 */
namespace Wayhold.Game.Battle;

/// <summary>Fills a way command.</summary>
public static class CreateWayCommandExtensions
{
    public static CreateWayCommand Set(this CreateWayCommand command, Entity first, Entity second)
    {
        (command.first, command.second) = (first, second);
        return command;
    }

    public static CreateWayCommand SetEdge(this CreateWayCommand command, Entity edge)
    {
        command.edgeEntity = edge;
        return command;
    }
}
