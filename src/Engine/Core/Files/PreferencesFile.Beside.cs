using System.Text;
using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>
/// A save is written over only while it is, byte for byte, the one that this copy of the game last read or wrote
/// there. Another in its place, written by a second copy or put there by hand, stays as it is; this copy's progress
/// goes to a file beside it, and there for the rest of the run.
/// </summary>
internal sealed partial class PreferencesFile
{
    private const string BesideStart = "preferences.beside-", BesideEnd = ".json";

    /// <summary>
    /// Of places tried in one write. Each move goes to a number that was free, so only a place taken again each time
    /// just before the write reaches this; the write then fails, and is tried again later.
    /// </summary>
    private const int PlacesInOneWrite = 10;

    /// <summary>How many numbers in a row may be free before the last file beside the save is taken to be found: one
    /// that was given the save's name leaves a gap.</summary>
    private const int BesideGaps = 8;

    // Guarded by _diskGate.
    private string _target = Name;

    /// <summary>What this copy last wrote to the target; null before its first write there.</summary>
    private byte[]? _written;

    public static bool IsBesideName(string name) =>
        name.StartsWith(BesideStart, StringComparison.Ordinal) && name.EndsWith(BesideEnd, StringComparison.Ordinal)
        && name.Length > BesideStart.Length + BesideEnd.Length
        && name[BesideStart.Length..^BesideEnd.Length].All(char.IsAsciiDigit);

    /// <summary>The files beside the save that were written after it, as the game started.</summary>
    public IReadOnlyList<SaveBeside> NewerBeside { get; private set; } = [];

    /// <summary>What this copy last read or wrote under the target's name, if anything.</summary>
    private byte[]? Known => _written ?? (_target == Name ? _bytesAtStart : null);

    /// <summary>Where the progress goes, once another save has taken the place of this copy's own.</summary>
    private static string BesideName(int number) => $"{BesideStart}{number}{BesideEnd}";

    /// <summary>A place with no save in it takes this copy's progress; a save, only if it is the one known.</summary>
    private bool IsExpected(byte[]? found) =>
        found is null || (Known is { } known && found.AsSpan().SequenceEqual(known));

    /// <summary>
    /// Whether the file found damaged at the start is still there, or one that could not be read then is.
    /// </summary>
    private bool IsStillAsFound()
    {
        try
        {
            return IsExpected(_files.Exists(Name) ? _files.ReadBytes(Name) : null);
        }
        catch (IOException)
        {
            return Known is null;
        }
    }

    /// <summary>Writes the target; should a step after the renaming fail, what took the name is known as own.
    /// </summary>
    private void Write(string text)
    {
        try
        {
            ReplaceOwn(text);
        }
        catch (IOException)
        {
            if (Encoding.UTF8.GetBytes(text) is var bytes && HasTaken(bytes))
                _written = bytes;
            throw;
        }
    }

    private void ReplaceOwn(string text)
    {
        var placesTaken = 0;
        while (true)
        {
            try
            {
                if (_files.ReplaceIf(_target, text, IsExpected))
                    break;

                OneMoreTaken(ref placesTaken, _target);
                MoveBeside(
                    text,
                    ref placesTaken,
                    $"{_files.PathOf(_target)} is not the save that this copy of the game last read or wrote, so it is "
                        + "left as it is.",
                    "Another save has taken the place of yours, and is left as it was.");
            }
            catch (FolderInUseException error) when (_target == Name)
            {
                MoveBeside(
                    text,
                    ref placesTaken,
                    error.Message,
                    "Another copy of the game is using this save, and it is left to it.");
            }
        }

        _written = Encoding.UTF8.GetBytes(text);
    }

    /// <summary>
    /// Counts a place that held another save by the time this one was written there, and gives up on the write once
    /// too many have, rather than take name after name.
    /// </summary>
    private void OneMoreTaken(ref int placesTaken, string place)
    {
        if (++placesTaken == PlacesInOneWrite)
        {
            throw new IOException(
                $"Each of the last {PlacesInOneWrite} places tried for it held another save by the time it was "
                    + $"written, the last {_files.PathOf(place)}.");
        }
    }

    /// <summary>Whether the target holds these bytes now.</summary>
    private bool HasTaken(byte[] bytes)
    {
        try
        {
            return _files.Exists(_target) && _files.ReadBytes(_target).AsSpan().SequenceEqual(bytes);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Takes the first free number beside the save, with the progress in it. A number is taken by the write that
    /// finds nothing under its name as the file takes it, so that two copies never share one.
    /// </summary>
    private void MoveBeside(string text, ref int placesTaken, string why, string line)
    {
        var number = 1;
        while (_files.Exists(BesideName(number)) || !TakeNew(BesideName(number), text, ref placesTaken))
            number++;
        (_target, _written) = (BesideName(number), Encoding.UTF8.GetBytes(text));
        Log.Warning($"{why} Progress is saved to {_files.PathOf(_target)} instead.");
        SaveTrouble.Tell(SaveTroubleCause.ProgressIsBeside, $"{line} Your progress now goes to "
            + $"{_files.PathOf(_target)}. To go on from it, close the game and give that file the name {Name}.");
    }

    /// <summary>Writes the place if nothing holds it yet; one taken meanwhile counts against the write.</summary>
    private bool TakeNew(string place, string text, ref int placesTaken)
    {
        if (_files.WriteNew(place, text))
            return true;

        OneMoreTaken(ref placesTaken, place);
        return false;
    }

    /// <summary>
    /// Each file beside the save that was written after the save as it is found at the start, with the time it was
    /// written; nothing is taken from it.
    /// </summary>
    private List<(string Name, DateTime WrittenAt)> FindNewerBeside()
    {
        var found = new List<(string, DateTime)>();
        try
        {
            var saved = _files.WrittenAt(Name);
            for (var (number, gap) = (1, 0); gap < BesideGaps; number++)
            {
                var name = BesideName(number);
                gap = _files.Exists(name) ? 0 : gap + 1;
                if (gap == 0 && _files.WrittenAt(name) is { } written)
                    found.Add((name, written));
            }

            return [.. found.Where(beside => saved is null || beside.Item2 > saved)];
        }
        catch (IOException)
        {
            // A folder that may not be looked into is told of as such once the game writes.
            return [];
        }
    }

    /// <summary>
    /// The newer files beside the save, with those found newer at an earlier start that stand there unchanged: the
    /// game's own writes since then leave them as new as they were. The save keeps note of them, so that the player
    /// hears of each at every start until it is given the save's name or taken away.
    /// </summary>
    private void KeepNoteOfNewerBeside(List<(string Name, DateTime WrittenAt)> newer)
    {
        var noted = NotedBeside();
        foreach (var (name, ticks) in noted)
        {
            try
            {
                if (!newer.Any(beside => beside.Name == name) && _files.WrittenAt(name) is { } written
                    && written.Ticks == ticks)
                    newer.Add((name, written));
            }
            catch (IOException)
            {
                // It is told of again once it can be looked at.
            }
        }

        newer.Sort((one, other) => one.WrittenAt.CompareTo(other.WrittenAt));
        NewerBeside = [.. newer.Select(beside => new SaveBeside(
            _files.PathOf(beside.Name), beside.WrittenAt, ValuesOf(beside.Name)))];

        // A note that could not be read is left as it was found, while there is nothing to note.
        if (newer is [] && noted.Count == 0)
            return;
        Set(Preferences.NewerBesideKey, newer is [] ? null : JsonConvert.SerializeObject(
            newer.ToDictionary(beside => beside.Name, beside => beside.WrittenAt.Ticks)));
    }

    private Dictionary<string, long> NotedBeside()
    {
        try
        {
            return Get(Preferences.NewerBesideKey) is { } text
                && JsonConvert.DeserializeObject<Dictionary<string, long>>(text) is { } noted
                ? noted.Where(pair => IsBesideName(pair.Key)).ToDictionary()
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>What can be read of a file, pair by pair.</summary>
    private Dictionary<string, string> ValuesOf(string name)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            ReadValues(_files.ReadText(name), values);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // Whatever was whole before the damage is kept.
        }

        return values;
    }
}
