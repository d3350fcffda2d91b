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

    /// <summary>
    /// Where progress goes, and what this copy last read or wrote there; null where the save was refused at the start,
    /// which nothing is written over while the game runs. Swapped whole under _diskGate, and set to null only before
    /// anything is written.
    /// </summary>
    private SaveTarget? _target = new(Name, Known: null);

    public static bool IsBesideName(string name) =>
        name.StartsWith(BesideStart, StringComparison.Ordinal) && name.EndsWith(BesideEnd, StringComparison.Ordinal)
        && name.Length > BesideStart.Length + BesideEnd.Length
        && name[BesideStart.Length..^BesideEnd.Length].All(char.IsAsciiDigit);

    /// <summary>The files beside the save that were written after it, as the game started.</summary>
    public IReadOnlyList<SaveBeside> NewerBeside { get; private set; } = [];

    /// <summary>Where the progress goes, once another save has taken the place of this copy's own.</summary>
    private static string BesideName(int number) => $"{BesideStart}{number}{BesideEnd}";

    /// <summary>
    /// Whether the save's place is empty, or holds what this copy last read or wrote there. Once progress goes beside,
    /// a save there is another's. One that cannot be read now is the one known only if none could be read at the start
    /// either, and nothing has been written there since.
    /// </summary>
    private bool IsSaveAsKnown()
    {
        var isOwnPlace = _target!.Name == Name;
        try
        {
            var found = _files.Exists(Name) ? _files.ReadBytes(Name) : null;
            return found is null || (isOwnPlace && _target.IsOwn(found));
        }
        catch (IOException)
        {
            return isOwnPlace && _target.Known is null;
        }
    }

    /// <summary>
    /// Writes the target; should a step after the renaming fail, what took the name is known as own, so that the next
    /// write does not take its own save for another's.
    /// </summary>
    private void Write(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            ReplaceOwn(text, bytes);
        }
        catch (IOException)
        {
            if (HasTaken(_target!.Name, bytes))
                _target = _target with { Known = bytes };
            throw;
        }
    }

    private void ReplaceOwn(string text, byte[] bytes)
    {
        var placesTaken = 0;
        while (true)
        {
            var target = _target!;
            try
            {
                if (_files.ReplaceIf(target.Name, text, target.IsOwn))
                    break;

                OneMoreTaken(ref placesTaken, target.Name);
                WriteBeside(
                    text,
                    bytes,
                    ref placesTaken,
                    $"{_files.PathOf(target.Name)} is not the save that this copy of the game last read or wrote, so "
                        + "it is left as it is.",
                    "Another save has taken the place of yours, and is left as it was.");
            }
            catch (FolderInUseException error) when (target.Name == Name)
            {
                WriteBeside(
                    text,
                    bytes,
                    ref placesTaken,
                    error.Message,
                    "Another copy of the game is using this save, and it is left to it.");
            }
        }

        _target = _target! with { Known = bytes };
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

    /// <summary>Whether the place holds these bytes now.</summary>
    private bool HasTaken(string place, byte[] bytes)
    {
        try
        {
            return _files.Exists(place) && _files.ReadBytes(place).AsSpan().SequenceEqual(bytes);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes the progress under the first free number beside the save, which is the target from then on. A number is
    /// taken by the write that finds nothing under its name as the file takes it, so that two copies never share one.
    /// </summary>
    private void WriteBeside(string text, byte[] bytes, ref int placesTaken, string why, string line)
    {
        var number = 1;
        while (_files.Exists(BesideName(number)) || !TakeNew(BesideName(number), text, ref placesTaken))
            number++;
        _target = new SaveTarget(BesideName(number), bytes);
        Log.Warning($"{why} Progress is saved to {_files.PathOf(_target.Name)} instead.");
        SaveTrouble.Tell(SaveTroubleCause.ProgressIsBeside, $"{line} Your progress now goes to "
            + $"{_files.PathOf(_target.Name)}. To go on from it, close the game and give that file the name {Name}.");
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
