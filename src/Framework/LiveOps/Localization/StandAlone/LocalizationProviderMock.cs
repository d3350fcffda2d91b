using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Wayhold.Framework.LiveOps.ConfigDocument;

namespace Wayhold.Framework.LiveOps;

/// <summary>Reads the messages from a JSON file of the data folder, or failing that from a CSV file.</summary>
public sealed class LocalizationProviderMock : NodeComponent, IWrapperLocalizationProvider
{
    public const string FILE_NAME_JSON = "TalWrapperLocalization.Json.json";
    public const string FILE_NAME_CSV = "TalWrapperLocalization.Csv.csv";

    private const int DownloadAttempts = 10;

    private MessageTable _messages = MessageTable.Empty;
    private Language _currentLanguage = Language.English;

    public Task Initialize()
    {
        if (!TryLoadFromJson())
            TryLoadFromCsv();

        return Task.CompletedTask;
    }

    public Language GetCurrentLanguage() => _currentLanguage;

    public string GetLocalizedString(string key, params ReadOnlySpan<string?> values) =>
        _messages.Lookup(_currentLanguage, key, values);

    public void OverrideSystemLanguage(Language language) => _currentLanguage = language;

    /// <summary>Writes the JSON file from the publisher's document. Gives a failure's reason, or nothing.</summary>
    public static async Task<string> DownloadLocalization(string appKey, int sdkVersion, bool showDialog = false)
    {
        var reply = await WebRequestExtensions.TryDownloadConfig(appKey, sdkVersion, DownloadAttempts);
        if (!reply.IsSuccess)
            return reply.Error;

        try
        {
            if (JsonExtensions.ParseObject(reply.Text)[MessagesMember] is not { } messages)
                return $"Config does not contain '{MessagesMember}'";

            Application.Files.Replace(FILE_NAME_JSON, new JObject { [MessagesMember] = messages }.ToString());
            return "";
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return error.Message;
        }
    }

    private bool TryLoadFromJson() =>
        TryLoad(FILE_NAME_JSON, text => MessageTable.FromJson(JsonExtensions.ParseObject(text)[MessagesMember]));

    private bool TryLoadFromCsv() =>
        TryLoad(FILE_NAME_CSV, text => new MessageTable(CsvParser.LoadFromString(text).AsDictionary()));

    /// <remarks>
    /// A file that cannot be read in full is ignored whole, and the log names it with the reason: the player would
    /// otherwise see untranslated keys, or only part of the file's messages, and nothing would say why.
    /// </remarks>
    private bool TryLoad(string file, Func<string, MessageTable> read)
    {
        try
        {
            if (!Application.Files.Exists(file))
                return false;

            _messages = read(Application.Files.ReadText(file));
            return true;
        }
        catch (Exception error)
            when (error is IOException or JsonException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"{file} is ignored: {error.Message}");
            return false;
        }
    }
}
