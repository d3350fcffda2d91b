using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>The preferences in memory, and their one writer.</summary>
internal sealed partial class PreferencesFile
{
    private const string Name = Preferences.FileName;
    private const double SecondsBetweenTries = 2;

    /// <summary>How often a save that changes under the game's hands as it starts is looked at.</summary>
    private const int Looks = 5, MillisecondsBetweenLooks = 10;

    private readonly IFileStore _files;
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Lock _diskGate = new();
    private int _version;
    private bool _isWriting;

    /// <summary>The save's bytes as found at the start; null where there was none, or it was unreadable.</summary>
    private byte[]? _bytesAtStart;

    // Guarded by _diskGate.
    private readonly DamagedCopies _copies;
    private int _versionOnDisk;
    private bool _isFailing;

    /// <summary>This copy has written a save, so the file found at the start no longer stands in its place.</summary>
    private bool _hasWritten;

    public PreferencesFile(IFileStore files)
    {
        _files = files;
        _copies = new DamagedCopies(files, Name);
        var newer = FindNewerBeside();

        // Nothing else can write yet, but the copies are used under the gate at every step, the start's too.
        lock (_diskGate)
        {
            for (var look = 1; !TryRead(isLastLook: look == Looks); look++)
                Thread.Sleep(MillisecondsBetweenLooks);
        }

        if (_target is not null)
            KeepNoteOfNewerBeside(newer);
    }

    [GeneratedRegex("""
        "[^"\\\n]+"\s*:\s*"(?>[^"\\\n]+|\\.)*"
        """)]
    private static partial Regex PairPattern { get; }

    /// <summary>
    /// False when what was found has given way to something else meanwhile, which is to be read in turn.
    /// </summary>
    private bool TryRead(bool isLastLook)
    {
        string? text = null;
        try
        {
            if (!_files.Exists(Name))
                return true;

            _bytesAtStart = _files.ReadBytes(Name);
            _target = new SaveTarget(Name, _bytesAtStart);
            text = Decode(_bytesAtStart);
            ReadValues(text, _values);
            IsReadInPart |= _values.Remove(Preferences.ReadInPartKey);
            LeaveOutWhatCannotBeWrittenBack();
            return true;
        }
        catch (FileNotFoundException)
        {
            // It went between the look and the opening, and may be on its way back.
            return isLastLook;
        }
        catch (AccessDeniedException error)
        {
            LeaveRefusedSaveAlone(error);
            return true;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            if (text is null && !isLastLook && _copies.SetAsideUnreadable())
                return false;

            SalvagePairs(text ?? "");
            _values.Remove(Preferences.ReadInPartKey);
            IsReadInPart = true;
            Log.Warning($"{_files.PathOf(Name)} cannot be read in full: {error.Message} Values kept: {_values.Count}.");
            var keptAs = _copies.KeptAs ?? DecideCopy(key: null);
            Log.Warning($"The damaged file is kept as {_files.PathOf(keptAs)}.");
            NoteLost(keptAs, key: null);
            LeaveOutWhatCannotBeWrittenBack();
            TryWrite(Serialize(), ++_version);
            return true;
        }
    }

    /// <summary>
    /// The file could be read only in part at the start, or a value was left out of it since: a value missing from it
    /// may have been lost.
    /// </summary>
    public bool IsReadInPart { get; private set; }

    /// <summary>
    /// Every write says that the save was read in part, until whatever that may have lost is written as lost in its own
    /// right: a save written before then, and read after a crash, would otherwise take a lost record for a new game's.
    /// </summary>
    private bool IsMarkedReadInPart => IsReadInPart && !_isReadInPartSettled;

    private bool _isReadInPartSettled;

    /// <summary>What a read in part may have lost is now written as lost, so later writes no longer say so.</summary>
    public void SettleReadInPart()
    {
        if (!IsMarkedReadInPart)
            return;

        _isReadInPartSettled = true;
        _version++;
    }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public IReadOnlyList<string> Keys => [.. _values.Keys];

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;

        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;
        _version++;
    }

    public void Flush()
    {
        if (!_isWriting && _target is not null)
            WriteUntilCurrent().Forget();
    }

    public void FlushAndWait()
    {
        if (_target is not null)
            TryWrite(Serialize(), _version);
    }

    /// <summary>
    /// Writes a save at once where none was found, so that a folder that takes none is known before a new player is
    /// sent into the first lesson.
    /// </summary>
    public void SaveIfNoneFound()
    {
        if (_target is null || _bytesAtStart is not null)
            return;

        lock (_diskGate)
        {
            if (!_hasWritten)
                TryWrite(Serialize(), ++_version);
        }
    }

    private async Task WriteUntilCurrent()
    {
        _isWriting = true;
        while (Volatile.Read(ref _versionOnDisk) < _version)
        {
            var (text, version) = (Serialize(), _version);
            if (!await Wait.OnWorker(() => TryWrite(text, version)))
                await Wait.RealSeconds(SecondsBetweenTries);
        }

        _isWriting = false;
    }

    private bool TryWrite(string text, int version)
    {
        lock (_diskGate)
        {
            if (version <= _versionOnDisk)
                return true;

            try
            {
                // The reader keeps to the same limit, and would refuse the file at the next start.
                var bytes = Encoding.UTF8.GetByteCount(text);
                if (bytes > PlainFiles.TextLimit)
                {
                    var size = bytes.ToString("N0", CultureInfo.InvariantCulture);
                    var limit = PlainFiles.TextLimit >> 20;
                    throw new IOException(
                        $"It would hold {size} bytes, more than the {limit} MB that can be read back, so the last " +
                            "save stands.");
                }

                if (_copies.IsDue)
                    _copies.KeepNow(_bytesAtStart, IsSaveAsKnown);
                Write(text);
                _copies.AfterWrite(isSaved: true);
                _hasWritten = true;
                _versionOnDisk = version;
                if (_isFailing)
                    Log.Info("Progress is being saved again.");
                SaveTrouble.Withdraw(SaveTroubleCause.WriteIsRefused);
                SaveTrouble.Withdraw(SaveTroubleCause.WriteFails);
                _isFailing = false;
            }
            catch (IOException error)
            {
                _copies.AfterWrite(isSaved: false);
                if (error is AccessDeniedException refusal)
                    SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, RefusalLine(refusal, isReading: false));
                else if (FileInTheWay() is { } line)
                    SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, line);
                else if (!_isFailing)
                    SaveTrouble.Tell(SaveTroubleCause.WriteFails, FailureLine(error));
                _isFailing = true;
            }

            return !_isFailing;
        }
    }

    /// <summary>
    /// What the player hears of a write that failed for a reason other than a refusal, such as a full disk: told once
    /// as the writes begin to fail, since each try may word its reason anew, and taken back once one succeeds.
    /// </summary>
    private string FailureLine(IOException error)
    {
        // The system's own words end with the path that failed, and no stop.
        var reason = error.Message.TrimEnd();
        return $"Progress cannot be saved to {_files.PathOf(Name)}: {reason}{(reason.EndsWith('.') ? "" : ".")} The "
            + "game tries again every few seconds; what is done until then is lost if the game is closed before a save "
            + "succeeds.";
    }

    /// <summary>The save as it is written, and the one way in which the whole of it is measured.</summary>
    private string Serialize()
    {
        var text = JsonConvert.SerializeObject(_values, Formatting.Indented);
        if (!IsMarkedReadInPart)
            return text;

        // Put first, and not among the values, so that a large save is not copied into a new map to be marked.
        var mark = $"{{\n  {JsonConvert.ToString(Preferences.ReadInPartKey)}: \"true\"";
        return _values.Count == 0 ? $"{mark}\n}}" : $"{mark},{text[1..]}";
    }

    /// <summary>Finds the whole pairs beyond the point at which the reader gave up.</summary>
    private void SalvagePairs(string text)
    {
        foreach (Match pair in PairPattern.Matches(text))
        {
            try
            {
                ReadValues($"{{{pair.Value}}}", _values);
            }
            catch (JsonException)
            {
                // The damage has been reported once already.
            }
        }
    }

    /// <summary>Reads pair by pair, so that whatever is whole in a damaged file survives.</summary>
    public static void ReadValues(string text, IDictionary<string, string> values)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonException("It holds no map of keys to values.");

        string? keyWithoutValue = null;
        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string key } && reader.Read())
        {
            if (reader.Value is { } value)
                values[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
            else
                keyWithoutValue ??= key;
            reader.Skip();
        }

        if (reader is not { TokenType: JsonToken.EndObject, Depth: 0 } || reader.Read())
            throw new JsonException("It does not end where its map does.");
        if (keyWithoutValue is not null)
            throw new JsonException($"'{keyWithoutValue}' has no plain value.");
    }
}
