using System.Globalization;

namespace Wayhold.Framework.Storage;

/// <summary>Reading records, moving them from older keys, and keeping the texts that cannot be read.</summary>
public partial class LocalStorageProvider
{
    /// <summary>
    /// The records whose keys were checked that are not yet loaded, or stored as lost; once none is left, the save no
    /// longer says that it was read in part.
    /// </summary>
    private readonly HashSet<string> _unsettled = new(StringComparer.Ordinal);

    /// <summary>Raised with the old key, the new key, and the text under each before the move.</summary>
    public event Action<string, string, string, string>? MigrationStarted;

    public event Action<string, string>? MigrationCompleted;

    /// <summary>Raised with the old key, the new key and the error's message.</summary>
    public event Action<string, string, string>? MigrationFailed;

    public virtual Task Load<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData
    {
        // From a file read only in part that still held progress, a missing record may have been lost rather than
        // never written; one that held none is a new game's.
        var isPartial = Preferences.IsReadInPart && dataArray.Any(record => Preferences.Has(GetPrefsKey(record.Key)));
        foreach (var record in dataArray)
        {
            if (LoadRecord(record, isPartial))
                _unsettled.Remove(record.Key);
        }

        if (Preferences.IsReadInPart && _unsettled.Count == 0)
            Preferences.SettleReadInPart();
        Preferences.Flush();
        return Task.CompletedTask;
    }

    /// <summary>The record's text, after any text under an older key has been moved; the last one found wins.</summary>
    public virtual string GetPrefsValue(string key)
    {
        var target = GetPrefsKey(key);
        var found = "";
        foreach (var source in OlderKeys(key))
        {
            if (source != target && Preferences.Has(source))
                found = MigrateKeys(source, target);
        }

        return string.IsNullOrWhiteSpace(found) ? Preferences.GetText(target) : found;
    }

    /// <summary>Moves a text and returns it. A blank one is dropped, so that it cannot replace a good record.</summary>
    public virtual string MigrateKeys(string keyFrom, string keyTo)
    {
        try
        {
            var text = Preferences.GetText(keyFrom);
            MigrationStarted?.Invoke(keyFrom, keyTo, text, Preferences.GetText(keyTo));
            if (!string.IsNullOrWhiteSpace(text))
                Preferences.SetText(keyTo, text);

            Preferences.Delete(keyFrom);
            MigrationCompleted?.Invoke(keyFrom, keyTo);
            return text;
        }
        catch (Exception error)
        {
            MigrationFailed?.Invoke(keyFrom, keyTo, error.Message);
            return "";
        }
    }

    /// <summary>
    /// A key that no record reads, that no record's text moves from, and that is none of <see cref="OtherKeys"/> is
    /// damage under any prefix, such as a record's key with one wrong byte: it is left out, and the save counts as
    /// read in part. A damaged text that an earlier version kept inside the save as KEY.damaged-N is the game's own,
    /// and moves out beside the save.
    /// </summary>
    public virtual void LeaveOutUnknownKeys(IEnumerable<IStorageData> records)
    {
        var known = OtherKeys.ToHashSet(StringComparer.Ordinal);
        foreach (var record in records)
        {
            known.UnionWith(OlderKeys(record.Key).Prepend(GetPrefsKey(record.Key)));
            _unsettled.Add(record.Key);
        }

        foreach (var key in Preferences.Keys.Where(key => !known.Contains(key)))
        {
            if (IsEarlierCopy(key, known))
            {
                var keptAs = Preferences.KeepDamagedCopy();
                Preferences.Delete(key);
                Log.Info($"{TAG}: {key}, a damaged text kept inside the save, now lies beside it in {keptAs}");
            }
            else
            {
                Preferences.LeaveOut(key, "is a key that no record reads, nor anything else in the game");
            }
        }
    }

    private static bool IsEarlierCopy(string key, HashSet<string> known)
    {
        const string Mark = ".damaged-";
        var at = key.LastIndexOf(Mark, StringComparison.Ordinal);
        return at > 0 && known.Contains(key[..at]) && key[(at + Mark.Length)..] is [_, ..] number
            && number.All(char.IsAsciiDigit);
    }

    /// <summary>
    /// The keys of earlier versions whose text moves to the record's key: the bare key, and the key under each of
    /// <see cref="PrefixesFallback"/>.
    /// </summary>
    private IEnumerable<string> OlderKeys(string key) =>
        PrefixesFallback.Select(prefix => GetPrefsKey(prefix, key)).Prepend(key);

    /// <summary>
    /// Loads the record; false when it was lost from a save read in part and could not be stored as lost in its own
    /// right, so that the save must go on saying that it was read in part.
    /// </summary>
    private bool LoadRecord(IStorageData record, bool isPartial)
    {
        var storeKey = GetPrefsKey(record.Key);
        var text = GetPrefsValue(record.Key);
        if (string.IsNullOrWhiteSpace(text))
        {
            if (isPartial)
                Preferences.NoteLost(storeKey);

            // Nothing in the save says that it was lost but the mark of the read in part, which goes once every record
            // is loaded; so the lost record is stored as its writer marks it, in the same write.
            return !isPartial || !LoadLost(record) || WriteMended(record, storeKey);
        }

        DevLog.Log(TAG, $"LOAD | START | {record.Key} | {storeKey}");
        try
        {
            var repairs = new RecordRepairs();
            var read = RecordReader.Read(text, record.GetType(), DeserializationSettings, repairs);
            RefuseUnwritable(read);
            record.Load(read);
            DevLog.Log(TAG, $"LOAD | SUCCESS | {record.Key} | {storeKey}");
            if (repairs.Notes.Count > 0)
            {
                var keptAs = Preferences.KeepDamagedCopy(storeKey);
                Preferences.NoteLost(storeKey);
                Log.Warning($"{TAG}: LOAD | MENDED | {repairs} | the rest of {storeKey} stands, and the save as it "
                    + $"was is kept as {keptAs}");
                WriteMended(record, storeKey);
            }
        }
        catch (Exception error)
        {
            // Lost progress has to be seen whichever tags are on, so this goes past the tag filter.
            var keptAs = Preferences.KeepDamagedCopy(storeKey);
            Preferences.NoteLost(storeKey);
            Log.Warning($"{TAG}: LOAD | FAIL | Error: {error.Message} | {storeKey} is lost, and the save as it was is "
                + $"kept as {keptAs}");
            LoadLost(record);
        }

        return true;
    }

    /// <summary>
    /// Stores a mended record as it now stands, so that its damaged text, which the copy of the save holds, no longer
    /// takes up room in the save. A figure that only the game can settle is written as lost, as the record's writer
    /// marks it, and reads back as lost.
    /// </summary>
    private bool WriteMended(IStorageData record, string storeKey)
    {
        try
        {
            var text = JsonConvert.SerializeObject(record, SerializationSettings);
            if (!Validate(storeKey, text))
                return false;

            Preferences.SetText(storeKey, text);
            Self.CacheJson(record, text);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"{TAG}: LOAD | {storeKey} keeps its damaged text until it is next saved: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// A record that its own writer would refuse is damaged as a whole: taken as it is, it would grant at every start
    /// what could never be saved.
    /// </summary>
    private void RefuseUnwritable(IStorageData? read)
    {
        if (read is null)
            return;

        var written = JsonConvert.SerializeObject(read, SerializationSettings);
        if (!StorageExtensions.IsWithinLimit(written))
        {
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture,
                $"It would be written as {StorageExtensions.GetBytesCount(written):N0} bytes, more than the "
                + $"{StorageExtensions.EXCEPTION_MAX_SIZE / 1024}Kb that a record may hold."));
        }
    }

    /// <summary>
    /// Gives each figure of a record that cannot be read the value that grants least; false where it keeps the values
    /// of a new game instead, which is all that a read would give it.
    /// </summary>
    private bool LoadLost(IStorageData record)
    {
        try
        {
            if (RecordReader.Unreadable(record.GetType(), DeserializationSettings, new RecordRepairs()) is not { } lost)
                return false;

            record.Load(lost);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"{TAG}: LOAD | FAIL | {record.Key} keeps the values of a new game: {error.Message}");
            return false;
        }
    }
}
