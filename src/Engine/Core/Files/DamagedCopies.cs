using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>
/// The copies of saves in which something was found damaged, each as it was found, kept beside the save: a few at
/// most, the newest first. One copy is kept for each start that finds damage, made by the first write that follows,
/// since that write replaces the file as found.
/// </summary>
/// <remarks>
/// Used only under the writer's gate: the copy is decided on the main thread, and made by a write on the worker.
/// </remarks>
internal sealed class DamagedCopies(IFileStore files, string save)
{
    /// <summary>How many copies are kept; the oldest gives way to a new one.</summary>
    private const int Kept = 3;

    private static readonly (string Saved, string Failed) NoCopyNote =
        ("No copy of the damaged file can be kept, and progress is saved.", "No copy of the damaged file can be kept.");

    /// <summary>
    /// What the copy is to hold when the file as found is no longer in the save's place to be copied: the values as
    /// they were when the damage was found.
    /// </summary>
    private string? _text;

    /// <summary>The copies have been moved on for this start's copy.</summary>
    private bool _hasMadeRoom;

    /// <summary>What the log is to say of a copy that was not made, once the write that it came before ends.</summary>
    private (string Saved, string Failed)? _note;

    /// <summary>Where this start's copy lies, or is to lie; null while nothing has been found damaged.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>The copy is yet to be made, by the next write.</summary>
    public bool IsDue { get; private set; }

    public static string NameOf(int number) =>
        number == 1 ? Preferences.NewestDamagedCopy : $"preferences.damaged-{number}.json";

    /// <summary>
    /// Decides where the file as found is kept: in an earlier copy that holds it already, or the same text under the
    /// key, and else in a copy that the next write makes.
    /// </summary>
    /// <param name="held">What the key holds now.</param>
    /// <param name="found">The save's bytes as found at the start; null where it held none that could be read.</param>
    /// <param name="isFoundReplaced">The game has written the save since the start, so the file as found is no
    /// longer there.</param>
    /// <param name="valuesNow">The values as the save would hold them now, where there are any: the copy holds those
    /// when the file as found cannot be copied.</param>
    public string Decide(string? key, string? held, byte[]? found, bool isFoundReplaced, Func<string>? valuesNow)
    {
        KeptAs = Enumerable.Range(1, Kept).Select(NameOf)
            .FirstOrDefault(name => files.Exists(name) && Holds(name, key, held, found));
        IsDue |= KeptAs is null;
        if (KeptAs is null && (isFoundReplaced || found is null))
            _text = valuesNow?.Invoke();
        KeptAs ??= NameOf(1);
        return KeptAs;
    }

    /// <summary>
    /// Moves a save that could not be read at all into a copy's place at once, and looks at it there: moved, it stays
    /// as this start's copy, but one that reads after all took the unreadable one's place meanwhile, and goes back.
    /// </summary>
    /// <returns>Whether the save's place is to be read again.</returns>
    public bool SetAsideUnreadable()
    {
        string? keptAs = null;
        try
        {
            keptAs = KeepInSlot(name => files.Rename(save, name), out _);
            if (keptAs is null)
                return false;
            files.ReadText(keptAs);
        }
        catch (FileNotFoundException)
        {
            // It went between the look and the move, and may be on its way back.
            return true;
        }
        catch (IOException)
        {
            KeptAs = keptAs;
            return false;
        }

        try
        {
            files.Rename(keptAs, save);
        }
        catch (IOException error)
        {
            Log.Warning($"A save found as the game started lies in {files.PathOf(keptAs)}: {error.Message}");
        }

        return true;
    }

    /// <summary>
    /// Makes the copy before a write replaces the file as found. One that cannot be made is logged and stops no save,
    /// unless the file could not be read at all: then the write would replace the only trace of it, so the write fails.
    /// </summary>
    /// <param name="found">The save's bytes as found at the start; null where it could not be read.</param>
    /// <param name="isSaveAsKnown">Whether the save's place still holds what the game last read or wrote there: while
    /// nothing could be written, the player may have taken the damaged file away, or put another save there, and no
    /// copy of that one is made.</param>
    public void KeepNow(byte[]? found, Func<bool> isSaveAsKnown)
    {
        if (_text is null && !(files.Exists(save) && isSaveAsKnown()))
            return;

        // A file that could be read stays in place until its successor is written, which on a full disk may be never.
        Action<string> keep = _text is { } text ? name => files.Replace(name, text)
            : found is null ? name => files.Rename(save, name)
            : name => files.Copy(save, name);
        var isMoved = _text is null && found is null;
        try
        {
            var keptAs = KeepInSlot(keep, out var refusal);

            // A folder that refuses the copy refuses the save too, and the player hears of it as such.
            if (keptAs is null && isMoved)
            {
                throw refusal
                    ?? new IOException("It could not be read, and no copy of it can be kept, so it is not replaced.");
            }
            if (keptAs is null)
                _note = NoCopyNote;
            else if (keptAs != KeptAs)
                Log.Warning($"The damaged file is kept as {files.PathOf(keptAs)} instead.");
            KeptAs = keptAs ?? KeptAs;
        }
        catch (FileNotFoundException error) when (!isMoved)
        {
            _note = ($"The damaged file has gone, and progress is saved: {error.Message}",
                $"The damaged file has gone: {error.Message}");
        }

        IsDue = false;
    }

    /// <summary>Logs what became of a copy that was not made, once the write that it came before has ended.</summary>
    public void AfterWrite(bool isSaved)
    {
        if (_note is { } note)
            Log.Warning(isSaved ? note.Saved : note.Failed);
        _note = null;
        IsDue &= !isSaved;
    }

    /// <summary>Whether an earlier copy is the file as found, or holds the same text under the key.</summary>
    private bool Holds(string name, string? key, string? text, byte[]? found)
    {
        try
        {
            if (found is not null && files.ReadBytes(name).AsSpan().SequenceEqual(found))
                return true;
            if (key is null || text is null)
                return false;

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            PreferencesFile.ReadValues(files.ReadText(name), values);
            return values.GetValueOrDefault(key) == text;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // Whatever stands there is no earlier copy, and stays as it is.
            return false;
        }
    }

    /// <summary>
    /// Keeps the file in the first slot that takes it: of the free ones the newest first, and then, writing over an
    /// older copy, of those still held the oldest first; null when none does. Room is made once a start, and what was
    /// refused is logged then: a later try finds the slots as they were left.
    /// </summary>
    /// <param name="refusal">The system's refusal of the last slot tried, if it refused one.</param>
    private string? KeepInSlot(Action<string> keep, out AccessDeniedException? refusal)
    {
        refusal = null;
        var isFirstTry = !_hasMadeRoom;
        if (isFirstTry)
            MakeRoom();
        _hasMadeRoom = true;
        var slots = Enumerable.Range(1, Kept).Select(NameOf).ToArray();
        var free = slots.Where(name => !files.Exists(name)).ToArray();
        foreach (var name in free.Concat(slots.Except(free).Reverse()))
        {
            try
            {
                keep(name);
                return name;
            }
            catch (IOException error) when (error is not FileNotFoundException)
            {
                refusal = error as AccessDeniedException ?? refusal;
                if (isFirstTry)
                    Log.Warning($"The damaged file cannot be kept as {files.PathOf(name)}: {error.Message}");
            }
        }

        return null;
    }

    /// <summary>
    /// Moves each copy one number on, the oldest out of the way. One that cannot be moved stays, with a line in the
    /// log, and the copy before it takes its place as the oldest would.
    /// </summary>
    private void MakeRoom()
    {
        for (var number = Kept - 1; number >= 1; number--)
        {
            var (name, next) = (NameOf(number), NameOf(number + 1));
            try
            {
                if (files.Exists(name))
                    files.Rename(name, next);
            }
            catch (IOException error)
            {
                Log.Warning($"{files.PathOf(name)} cannot be moved on to {next}, and stays: {error.Message}");
            }
        }
    }
}
