/*
 * Holds the mine's four required figures, which EntityModels.Mine copies into its health and its
 * repeating gold timer.
 */
namespace Wayhold.Game.App;

/// <summary>The gold building.</summary>
public sealed class MineFigures
{
    public required int Health { get; init; }

    public required int MaxHealth { get; init; }

    public required int Gold { get; init; }

    public required float PaySeconds { get; init; }
}
