namespace Wayhold.Engine;

/// <summary>
/// A save or a folder that the system refuses the game is no damage: nothing is moved or written in its place, and the
/// player hears what refuses it, whose it is, and how to give it back. What the player is asked to run names the
/// game's own data folder and nothing above it, and gives back in one go all that stands in the way there.
/// </summary>
internal sealed partial class PreferencesFile
{
    private const string OwnFolder = "start the game with --data-dir and a folder of your own";

    /// <summary>What an owner needs of the game's folders, and of its files.</summary>
    private const UnixFileMode OwnerOfFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite
        | UnixFileMode.UserExecute, OwnerOfFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private string Folder => Path.GetDirectoryName(_files.PathOf(Name)) ?? _files.PathOf(Name);

    /// <summary>
    /// The save could not be read: it is kept as it is for the rest of the run, with nothing written over it, and the
    /// player is told so.
    /// </summary>
    private void LeaveRefusedSaveAlone(AccessDeniedException error)
    {
        _target = null;
        _values.Clear();
        SaveTrouble.Tell(SaveTroubleCause.SaveIsRefused, RefusalLine(error, isReading: true));
    }

    /// <summary>
    /// One line for the player: what the game may not use, whose it is, and the command that gives it back, which names
    /// the data folder, or where that cannot be made, makes it.
    /// </summary>
    private string RefusalLine(AccessDeniedException error, bool isReading)
    {
        var (save, folder) = (_files.PathOf(Name), Folder);
        var place = error.InTheWay ?? save;
        var isAbove = place != save && !IsWithin(place, folder);
        var user = Environment.UserName;
        var whose = error.Owner is null ? "" : error.Owner == user ? ", which is closed even to its owner," :
            $", which belongs to {error.Owner},";
        var until = isReading ? "nothing is saved until the game starts again after" : "progress is not saved until";
        if (isAbove && error.IsShut)
        {
            // Opening a folder above the game's own would give away more than the game's files.
            var above = Spelled(place) == "~" ? "the home folder ~" : $"the folder {Spelled(place)}";
            return $"The game cannot reach its data folder {Spelled(folder)}: {above}{whose} may not be looked into, "
                + $"so progress is not saved. To save, {OwnFolder}.";
        }

        if (error.Owner is null)
        {
            // Where the system names no owner, there is no command to give: the player's own tools give it back.
            const string Control = "full control of it (on Windows in its Properties, under Security; on macOS in "
                + "Get Info, under Sharing & Permissions)";
            if (isAbove)
            {
                return $"The game cannot make its data folder {Spelled(folder)}, so {until} it is made with your user "
                    + $"given {Control}, or you {OwnFolder}.";
            }

            var doingThere = isReading ? "read" : "write to";
            var there = place == save ? $"its save in {Spelled(folder)}" : $"its data folder {Spelled(folder)}";
            return $"The game may not {doingThere} {there}, so {until} your user has {Control}, or you {OwnFolder}.";
        }

        if (isAbove)
        {
            var made = Spelled(folder);
            // The command comes last, so that it can stand on a line of its own on the screen.
            return $"The game cannot make its data folder in the folder {Spelled(place)}{whose} so {until} you "
                + $"{OwnFolder}, or this is run: sudo mkdir -p {made} && sudo chown {Quoted(user)} {made}";
        }

        var what = place == save ? "its save" : "its data folder";
        var steps = new List<string>();
        if (error.Unchangeable is { } unchangeable)
        {
            what = unchangeable == save ? "its save" : "its data folder";
            whose = ", which is marked so that nobody may change it,";
            steps.Add($"sudo chattr -i {Spelled(unchangeable)}");
        }

        if (error.Owner != user)
            steps.Add($"sudo chown -R {Quoted(user)} {Spelled(folder)}");
        if (IsClosedToOwner(folder) || steps.Count == 0)
            steps.Add($"chmod -R u+rwX {Spelled(folder)}");
        var doing = isReading ? "read" : error.Unchangeable is null ? "write to" : "change";
        return $"The game may not {doing} {what}{whose} so {until} this is run: {string.Join(" && ", steps)}";
    }

    /// <summary>
    /// The line for a data folder that cannot be made, since a file stands in its place or on the way to it; null where
    /// none does. Nothing is offered that would remove that file.
    /// </summary>
    private string? FileInTheWay()
    {
        for (var at = Folder; Path.GetDirectoryName(at) is not null; at = Path.GetDirectoryName(at)!)
        {
            if (File.Exists(at))
            {
                // Named in full: the home folder itself may be the file, and ~ would then say nothing.
                return $"The game cannot make its data folder {Quoted(Folder)}, since {Quoted(at)} is a file, not a "
                    + $"folder, so progress is not saved. To save, {OwnFolder}.";
            }
        }

        return null;
    }

    /// <summary>Whether the folder, or anything in it, would still be closed to its owner once it is the player's.
    /// </summary>
    private static bool IsClosedToOwner(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;

        try
        {
            if ((File.GetUnixFileMode(folder) & OwnerOfFolder) != OwnerOfFolder)
                return true;
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
            {
                var needs = Directory.Exists(entry) ? OwnerOfFolder : OwnerOfFile;
                if (new FileInfo(entry).LinkTarget is null && (File.GetUnixFileMode(entry) & needs) != needs)
                    return true;
            }

            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be seen may be closed.
            return true;
        }
    }

    private static bool IsWithin(string path, string folder) =>
        path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>
    /// The path as the player's shell takes it whole, from ~ where it lies in the home folder, so that a command can be
    /// pasted as it stands.
    /// </summary>
    private static string Spelled(string path)
    {
        var home = Environment.GetEnvironmentVariable("HOME")?.TrimEnd('/');
        if (OperatingSystem.IsWindows() || home is null or "" || !IsWithin(path, home))
            return Quoted(path);

        return path == home ? "~" : $"~/{Quoted(path[(home.Length + 1)..])}";
    }

    /// <summary>
    /// The word as a shell takes it whole, quoted as a player would type it: in single quotes, or in double ones where
    /// it holds a single quote, unless it holds an exclamation mark too, which an interactive shell takes up there.
    /// </summary>
    private static string Quoted(string word)
    {
        if (word.All(letter => char.IsAsciiLetterOrDigit(letter) || "/._-+@%=:,".Contains(letter)))
            return word;
        if (!word.Contains('\''))
            return $"'{word}'";
        if (!word.Contains('!'))
            return $"\"{string.Concat(word.Select(Escaped))}\"";
        return $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'";

        static string Escaped(char letter) => "\\\"$`".Contains(letter) ? $"\\{letter}" : $"{letter}";
    }
}
