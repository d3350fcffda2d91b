namespace Wayhold.Engine;

/// <summary>What stands between the player's progress and its save; each has a line of its own until it is put right.
/// </summary>
public enum SaveTroubleCause
{
    /// <summary>The save may not be read, so nothing is written for the rest of the run.</summary>
    SaveIsRefused,

    /// <summary>The save or its folder may not be written, or the folder cannot be made, for now.</summary>
    WriteIsRefused,

    /// <summary>The save cannot be written for another reason, such as a full disk, for now; it is tried again.
    /// </summary>
    WriteFails,

    /// <summary>Another save has taken the place of this copy's own, so the progress goes beside it.</summary>
    ProgressIsBeside,

    /// <summary>A file beside the save holds progress written after the save, which goes on from it only by hand.
    /// </summary>
    NewerProgressIsBeside,

    /// <summary>Something in the save was found damaged, and is lost; the save as found is kept beside it.</summary>
    DamageIsFound,

    /// <summary>
    /// The lock that keeps a second copy of the game out of the folder may not be opened, so a second copy is neither
    /// seen nor kept out; the saves still guard themselves.
    /// </summary>
    LockIsRefused,
}
