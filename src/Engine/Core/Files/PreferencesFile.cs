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
    private byte[]? _bytesAtStart;
    private string? _textAtStart;
    private int _version;
    private bool _isWriting;

    // Guarded by _diskGate.
    private int _versionOnDisk;
    private bool _mustKeepCopy;
    private bool _isFailing;
    private bool _hasReplaced;

    public PreferencesFile(IFileStore files)
    {
        _files = files;
        var newer = FindNewerBeside();
        for (var look = 1; !TryRead(isLastLook: look == Looks); look++)
            Thread.Sleep(MillisecondsBetweenLooks);
        if (!_isRefused)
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
        try
        {
            if (!_files.Exists(Name))
                return true;

            _bytesAtStart = _files.ReadBytes(Name);
            _textAtStart = Decode(_bytesAtStart);
            ReadValues(_textAtStart, _values);
            IsSalvaged |= _values.Remove(Preferences.ReadInPartKey);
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
            Refused(error);
            return true;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            var keptAs = null as string;
            if (_textAtStart is null && !isLastLook && HasGivenWay(out keptAs))
                return false;

            SalvagePairs(_textAtStart ?? "");
            _values.Remove(Preferences.ReadInPartKey);
            IsSalvaged = true;
            Log.Warning($"{_files.PathOf(Name)} cannot be read in full: {error.Message} Values kept: {_values.Count}.");
            keptAs ??= DecideCopy(key: null);
            Log.Warning($"The damaged file is kept as {_files.PathOf(keptAs)}.");
            NoteLost(keptAs, key: null);
            LeaveOutWhatCannotBeWrittenBack();
            TryWrite(Serialize(), ++_version);
            return true;
        }
    }

    /// <summary>
    /// Moves what could not be read at all out of the way at once, and looks at it where it lies: a file that reads
    /// after all took the refused one's place meanwhile, and goes back to be read.
    /// </summary>
    /// <param name="keptAs">Where the refused file now lies; null if it could not be moved, and stays until the first
    /// write moves it to a copy's name.</param>
    private bool HasGivenWay(out string? keptAs)
    {
        keptAs = null;
        try
        {
            keptAs = KeepInFreeSlot(name => _files.Rename(Name, name), out _);
            if (keptAs is null)
                return false;
            _files.ReadText(keptAs);
        }
        catch (FileNotFoundException)
        {
            keptAs = null;
            return true;
        }
        catch (IOException)
        {
            return false;
        }

        try
        {
            _files.Rename(keptAs, Name);
        }
        catch (IOException error)
        {
            Log.Warning($"A save found as the game started lies in {_files.PathOf(keptAs)}: {error.Message}");
        }

        keptAs = null;
        return true;
    }

    /// <summary>The file could be read only in part at the start: a value missing from it may have been lost.</summary>
    public bool IsSalvaged { get; private set; }

    /// <summary>
    /// Every write says that the save was read in part, until whatever that may have lost is written as lost in its own
    /// right: a save written before then, and read after a crash, would otherwise take a lost record for a new game's.
    /// </summary>
    private bool IsMarkedReadInPart => IsSalvaged && !_isReadInPartSettled;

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
        if (!_isWriting && !_isRefused)
            WriteUntilCurrent().Forget();
    }

    public void FlushAndWait()
    {
        if (!_isRefused)
            TryWrite(Serialize(), _version);
    }

    /// <summary>
    /// Writes a save at once where none was found, so that a folder that takes none is known before a new player is
    /// sent into the first lesson.
    /// </summary>
    public void SaveIfNoneFound()
    {
        if (_isRefused || _bytesAtStart is not null)
            return;

        lock (_diskGate)
        {
            if (!_hasReplaced)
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

                // While nothing could be written, the player may have taken the damaged file away, or put another
                // save in its place.
                if (_mustKeepCopy && (_copyText is not null || _files.Exists(Name)) && IsStillAsFound())
                    KeepCopyNow();
                Write(text);
                TellOfCopy(isSaved: true);
                _mustKeepCopy = false;
                _hasReplaced = true;
                _versionOnDisk = version;
                if (_isFailing)
                    Log.Info("Progress is being saved again.");
                SaveTrouble.Withdraw(SaveTroubleCause.WriteIsRefused);
                _isFailing = false;
            }
            catch (IOException error)
            {
                TellOfCopy(isSaved: false);
                if (error is AccessDeniedException refusal)
                    SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, Refusal(refusal, isReading: false));
                else if (FileInTheWay() is { } line)
                    SaveTrouble.Tell(SaveTroubleCause.WriteIsRefused, line);
                else if (!_isFailing)
                    Log.Error($"Progress cannot be saved to {_files.PathOf(Name)}: {error.Message}");
                _isFailing = true;
            }

            return !_isFailing;
        }
    }

    private void TellOfCopy(bool isSaved)
    {
        if (_copyNote is { } note)
            Log.Warning(isSaved ? note.Saved : note.Failed);
        _copyNote = null;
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
    private static void ReadValues(string text, IDictionary<string, string> values)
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
