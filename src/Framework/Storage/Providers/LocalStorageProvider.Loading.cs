namespace Wayhold.Framework.Storage;

/// <summary>Reading records, moving them from older keys, and keeping the texts that cannot be read.</summary>
public partial class LocalStorageProvider
{
    /// <summary>Raised with the old key, the new key, and the text under each before the move.</summary>
    public event Action<string, string, string, string>? MigrationStarted;

    public event Action<string, string>? MigrationCompleted;

    /// <summary>Raised with the old key, the new key and the error's message.</summary>
    public event Action<string, string, string>? MigrationFailed;

    public virtual Task Load<T>(T[] dataArray, CancellationToken canceller = default) where T : IStorageData
    {
        // From a file read only in part that still held progress, a missing record may have been lost rather than
        // never written; one that held none is a new game's.
        var isPartial = Preferences.IsSalvaged && dataArray.Any(record => Preferences.Has(GetPrefsKey(record.Key)));
        foreach (var record in dataArray)
            LoadRecord(record, isPartial);

        Preferences.Flush();
        return Task.CompletedTask;
    }

    /// <summary>The record's text, after any text under an older key has been moved; the last one found wins.</summary>
    public virtual string GetPrefsValue(string key)
    {
        var target = GetPrefsKey(key);
        var found = "";
        foreach (var source in PrefixesFallback.Select(prefix => GetPrefsKey(prefix, key)).Prepend(key))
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

    private void LoadRecord(IStorageData record, bool isPartial)
    {
        var storeKey = GetPrefsKey(record.Key);
        var text = GetPrefsValue(record.Key);
        if (string.IsNullOrWhiteSpace(text))
        {
            if (isPartial)
                LoadLost(record);
            return;
        }

        DevLog.Log(TAG, $"LOAD | START | {record.Key} | {storeKey}");
        try
        {
            var repairs = new RecordRepairs();
            record.Load(RecordReader.Read(text, record.GetType(), DeserializationSettings, repairs));
            DevLog.Log(TAG, $"LOAD | SUCCESS | {record.Key} | {storeKey}");
            if (repairs.Notes.Count > 0)
            {
                var backupKey = KeepUnreadable(storeKey, text);
                Log.Warning($"{TAG}: LOAD | MENDED | {repairs} | the rest of {storeKey} stands, and the text as it "
                    + $"was is kept as {backupKey}");
            }
        }
        catch (Exception error)
        {
            // Lost progress has to be seen whichever tags are on, so this goes past the tag filter.
            var backupKey = KeepUnreadable(storeKey, text);
            Log.Warning($"{TAG}: LOAD | FAIL | Error: {error.Message} | {storeKey} is kept as {backupKey}");
            LoadLost(record);
        }
    }

    /// <summary>Gives each figure of a record that cannot be read the value that grants least.</summary>
    private void LoadLost(IStorageData record)
    {
        try
        {
            if (RecordReader.Unreadable(record.GetType(), DeserializationSettings, new RecordRepairs()) is { } lost)
                record.Load(lost);
        }
        catch (Exception error)
        {
            Log.Warning($"{TAG}: LOAD | FAIL | {record.Key} keeps the values of a new game: {error.Message}");
        }
    }

    /// <summary>Copies the text out of the way of the record's next save, never over an earlier copy.</summary>
    private static string KeepUnreadable(string storeKey, string text)
    {
        for (var number = 1; ; number++)
        {
            var backupKey = $"{storeKey}.damaged-{number}";
            if (Preferences.Has(backupKey) && Preferences.GetText(backupKey) != text)
                continue;

            Preferences.SetText(backupKey, text);
            return backupKey;
        }
    }
}
