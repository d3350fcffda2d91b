using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>The preferences in memory, and their one writer.</summary>
internal sealed partial class PreferencesFile
{
    private const string Name = Preferences.FileName;
    private const double SecondsBetweenTries = 2;

    private readonly IFileStore _files;
    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Lock _diskGate = new();
    private readonly string? _textAtStart;
    private int _version;
    private bool _isWriting;

    // Guarded by _diskGate.
    private int _versionOnDisk;
    private bool _mustSetAside;
    private bool _isFailing;

    public PreferencesFile(IFileStore files)
    {
        _files = files;
        try
        {
            if (!files.Exists(Name))
                return;

            _textAtStart = files.ReadText(Name);
            ReadValues(_textAtStart);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            SalvagePairs(_textAtStart ?? "");
            Log.Warning($"{files.PathOf(Name)} cannot be read in full: {error.Message} Values kept: {_values.Count}.");
            _mustSetAside = true;
            TryWrite(Serialize(), ++_version);
        }
    }

    [GeneratedRegex("""
        "[^"\\\n]+"\s*:\s*"(?>[^"\\\n]+|\\.)*"
        """)]
    private static partial Regex PairPattern { get; }

    public string? Get(string key) => _values.GetValueOrDefault(key);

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
        if (!_isWriting)
            WriteUntilCurrent().Forget();
    }

    public void FlushAndWait() => TryWrite(Serialize(), _version);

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
                // While nothing could be written, the player may have taken the damaged file away.
                if (_mustSetAside && _files.Exists(Name))
                    SetAside();
                _files.Replace(Name, text);
                _mustSetAside = false;
                _versionOnDisk = version;
                if (_isFailing)
                    Log.Info("Progress is being saved again.");
                _isFailing = false;
            }
            catch (IOException error)
            {
                if (!_isFailing)
                    Log.Error($"Progress cannot be saved to {_files.PathOf(Name)}: {error.Message}");
                _isFailing = true;
            }

            return !_isFailing;
        }
    }

    private void SetAside()
    {
        var name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => !_files.Exists(candidate) || IsCopyOfTextAtStart(candidate));
        // The file stays in place until its successor is written, which on a full disk may be never.
        if (_textAtStart is null)
            _files.Rename(Name, name);
        else
            _files.Copy(Name, name);
        _mustSetAside = false;
        Log.Warning($"The damaged file is kept as {_files.PathOf(name)}.");
    }

    private bool IsCopyOfTextAtStart(string name)
    {
        try
        {
            return _textAtStart is not null && _files.ReadText(name) == _textAtStart;
        }
        catch (IOException)
        {
            // Whatever stands there is no earlier copy, and stays as it is.
            return false;
        }
    }

    private string Serialize() => JsonConvert.SerializeObject(_values, Formatting.Indented);

    /// <summary>Finds the whole pairs beyond the point at which the reader gave up.</summary>
    private void SalvagePairs(string text)
    {
        foreach (Match pair in PairPattern.Matches(text))
        {
            try
            {
                ReadValues($"{{{pair.Value}}}");
            }
            catch (JsonException)
            {
                // The damage has been reported once already.
            }
        }
    }

    /// <summary>Reads pair by pair, so that whatever is whole in a damaged file survives.</summary>
    private void ReadValues(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonException("It holds no map of keys to values.");

        string? keyWithoutValue = null;
        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string key } && reader.Read())
        {
            if (reader.Value is { } value)
                _values[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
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
