using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>
/// What the game cannot write back is left out of the live save, and the file as it was found is kept beside it: in
/// a few copies at most, each no larger than a save, the newest first.
/// </summary>
internal sealed partial class PreferencesFile
{
    /// <summary>
    /// What a save may hold as it is read, as the writer would write it. The rest of the writer's limit is room for
    /// what the game adds while it runs, so that whatever is read can be written back after a win.
    /// </summary>
    private const int ReadLimit = PlainFiles.TextLimit - PlainFiles.TextLimit / 8;

    private const int ShownLength = 40;

    /// <summary>More than a note of what damage cost can hold, whatever it lists.</summary>
    private const int NoteLimit = 64 << 10;

    /// <summary>What a pair takes in the save besides its quoted key and value: line, indent, colon, comma.</summary>
    private static readonly int PairOverhead = Written(new() { ["a"] = "b", ["c"] = "d" })
        - Written(new() { ["a"] = "b" }) - QuotedSize("c") - QuotedSize("d");

    private static readonly UTF8Encoding StrictText = new(false, throwOnInvalidBytes: true);

    /// <summary>The file held bytes that are not UTF-8, each read as a stand-in character.</summary>
    private bool _isNotText;

    /// <summary>
    /// Leaves a value out of the save, with a warning; the file as it was found is kept beside the save. A value that
    /// was read and is missing now may be lost, so the save counts as read in part.
    /// </summary>
    public void LeaveOut(string key, string why)
    {
        // The key is one that nothing may read, or a record's, which is noted by name as its record finds it gone.
        var keptAs = KeepCopy(key);
        NoteLost(keptAs, key: null);
        Set(key, null);
        IsReadInPart = true;
        Log.Warning($"{_files.PathOf(Name)}: {Shown(key)} {why}. It is left out of the save; the file as it was "
            + $"is kept as {_files.PathOf(keptAs)}.");
    }

    /// <summary>What was lost to damage and where the save as found is kept, until the player has been told.</summary>
    public DamageNote? UntoldDamage => DamageNote.Read(Get(Preferences.UntoldDamageKey));

    /// <summary>
    /// Notes in the save itself, so that a start cut short does not swallow it, what was lost to damage at this start,
    /// beside what an earlier start lost and has not yet told: the key, or where it is null, what cannot be told by
    /// key. A copy of the save as found is kept first.
    /// </summary>
    public void NoteLost(string? key) => NoteLost(KeepCopy(key), key);

    private void NoteLost(string keptAs, string? key)
    {
        var lost = new SortedSet<string>(UntoldDamage?.Lost ?? [], StringComparer.Ordinal);
        if (key is not null)
            lost.Add(key);
        Set(Preferences.UntoldDamageKey, new DamageNote(keptAs, [.. lost]).Written());
    }

    /// <summary>
    /// Keeps the file as it was found at the start beside the save, before the next write replaces it, unless a copy
    /// already holds it or the same text under the key. Says where it lies, for messages.
    /// </summary>
    public string KeepCopy(string? key)
    {
        lock (_diskGate)
            return _copies.KeptAs ?? DecideCopy(key);
    }

    private string DecideCopy(string? key)
    {
        var keptAs = _copies.Decide(
            key, key is null ? null : Get(key), _bytesAtStart, _hasWritten, _values.Count > 0 ? Serialize : null);

        // The copy is made by the next write, and a save that holds nothing new must be written for it all the same.
        _version++;
        return keptAs;
    }

    /// <summary>The file's text; bytes that are not UTF-8 are noted, and read as stand-ins.</summary>
    private string Decode(byte[] bytes)
    {
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        try
        {
            return StrictText.GetString(text);
        }
        catch (DecoderFallbackException)
        {
            _isNotText = true;
            return Encoding.UTF8.GetString(text);
        }
    }

    /// <summary>
    /// Leaves out each value that could not be written back as it was read: one whose key or text is not valid
    /// UTF-8, and then the largest ones, as long as the save would pass <see cref="ReadLimit"/>.
    /// </summary>
    private void LeaveOutWhatCannotBeWrittenBack()
    {
        foreach (var (key, value) in _values.ToArray())
        {
            if (!IsText(key) || !IsText(value))
                LeaveOut(key, "holds bytes that are not valid UTF-8 text");
        }

        // Each value is measured once, and the save as a whole once more after each round, since its own layout
        // may differ from the sum of its pairs.
        for (var size = SizeOnDisk(); size > ReadLimit; size = SizeOnDisk())
        {
            // The note of what damage cost stays, unless it is far larger than any such note.
            var largest = _values
                .Where(pair => pair.Key != Preferences.UntoldDamageKey || pair.Value.Length > NoteLimit)
                .Select(pair => (pair.Key, Size: PairSize(pair.Key, pair.Value)))
                .OrderByDescending(pair => pair.Size).ToArray();
            for (var at = 0; at < largest.Length && size > ReadLimit; at++)
            {
                var (key, pairSize) = largest[at];
                var (wasMarked, note) = (IsMarkedReadInPart, Get(Preferences.UntoldDamageKey));
                LeaveOut(key, string.Create(CultureInfo.InvariantCulture, $"holds "
                    + $"{QuotedSize(Get(key)!):N0} bytes as written, and the save would then hold {size:N0}, more "
                    + $"than {ReadLimit >> 20} MB"));

                // A note left out is counted as a change of the note.
                size += AddedByLeavingOut(wasMarked, note) - (key == Preferences.UntoldDamageKey ? 0 : pairSize);
            }
        }
    }

    /// <summary>
    /// What leaving out a value added to the save as written: the mark that it was read in part, where it bore none
    /// yet, and the change to the note of what was lost. A round that did not count them would end a little short
    /// each time, and a second round would measure the whole save again.
    /// </summary>
    private int AddedByLeavingOut(bool wasMarked, string? noteBefore)
    {
        const string Note = Preferences.UntoldDamageKey;
        var note = Get(Note);
        var mark = IsMarkedReadInPart && !wasMarked ? PairSize(Preferences.ReadInPartKey, "true") : 0;
        return note == noteBefore ? mark : mark + PairSize(Note, note) - PairSize(Note, noteBefore);
    }

    /// <summary>What a pair takes in the save as written; none where there is no value.</summary>
    private static int PairSize(string key, string? value) =>
        value is null ? 0 : PairOverhead + QuotedSize(key) + QuotedSize(value);

    private bool IsText(string text)
    {
        if (_isNotText && text.Contains('\uFFFD', StringComparison.Ordinal))
            return false;

        try
        {
            StrictText.GetByteCount(text);
            return true;
        }
        catch (EncoderFallbackException)
        {
            // Half of a pair of UTF-16 code units, which has no UTF-8 form.
            return false;
        }
    }

    private int SizeOnDisk() => Encoding.UTF8.GetByteCount(Serialize());

    private static int Written(Dictionary<string, string> values) =>
        Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(values, Formatting.Indented));

    /// <summary>The bytes that a text takes in the save, quoted and escaped as the writer writes it.</summary>
    private static int QuotedSize(string text) => Encoding.UTF8.GetByteCount(JsonConvert.ToString(text));

    private static string Shown(string text)
    {
        var quoted = JsonConvert.ToString(text);
        return quoted.Length <= ShownLength ? quoted : $"{quoted[..ShownLength]}...\" ({text.Length:N0} characters)";
    }
}
