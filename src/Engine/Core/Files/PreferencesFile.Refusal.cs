namespace Wayhold.Engine;

/// <summary>
/// A save or a folder that the system refuses the game is no damage: nothing is moved or written in its place, and the
/// player hears what refuses it, whose it is, and how to give it back.
/// </summary>
internal sealed partial class PreferencesFile
{
    /// <summary>The save could not be read, so nothing is written over it while the game runs.</summary>
    private bool _isRefused;

    /// <summary>Keeps the save as it is for the rest of the run, and says so.</summary>
    private void Refused(AccessDeniedException error)
    {
        _isRefused = true;
        _values.Clear();
        SaveTrouble.Tell(SaveTroubleCause.SaveIsRefused, Refusal(error, isReading: true));
    }

    /// <summary>
    /// One line for the player: what the game may not use, whose it is, and the command that gives it back, which names
    /// the folder to give back, the only path in the line.
    /// </summary>
    private string Refusal(AccessDeniedException error, bool isReading)
    {
        var save = _files.PathOf(Name);
        var folder = Path.GetDirectoryName(save) ?? save;
        var place = error.InTheWay ?? save;
        var what = place == save ? $"its save {Name}"
            : place == folder ? "its data folder"
            : "a folder on the way to its data folder";
        var user = Environment.UserName;
        var whose = error.Owner is null ? "" : error.Owner == user ? ", which is closed even to its owner," :
            $", which belongs to {error.Owner},";
        var until = isReading ? "nothing is saved until the game starts again after" : "progress is not saved until";
        var target = place == save ? folder : place;
        var quoted = Quoted(target);
        var command = error.Owner is null ? null
            : error.Owner == user ? $"chmod -R u+rwX {quoted}"
            : $"sudo chown -R {Quoted(user)} {quoted}";
        var doing = isReading ? "read" : "write to";
        return command is null
            ? $"The game may not {doing} {what}, so {until} {user} may read and write {target}."
            : $"The game may not {doing} {what}{whose} so {until} this is run: {command}";
    }

    /// <summary>The word as a shell takes it whole, so that the command can be pasted as it stands.</summary>
    private static string Quoted(string word) =>
        word.All(letter => char.IsAsciiLetterOrDigit(letter) || "/._-+@%=:,".Contains(letter))
            ? word
            : $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'";
}
