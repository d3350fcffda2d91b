namespace Wayhold.Game.Meta;

/// <summary>The part that a kind of entity plays in a level, as far as the rules of a level go.</summary>
public enum LevelPiece
{
    /// <summary>Not a kind that a level places, or one that the rules leave alone.</summary>
    None,

    /// <summary>A building that sends units along its ways.</summary>
    Sender,

    /// <summary>A building that is taken, but sends nothing.</summary>
    Mine,

    /// <summary>A plot, on which its side builds.</summary>
    Plot,

    /// <summary>Scenery that blocks every way: its side is only a colour.</summary>
    Wall,

    /// <summary>Scenery that blocks every way but its own side's, if it has one.</summary>
    Obstacle,
}
