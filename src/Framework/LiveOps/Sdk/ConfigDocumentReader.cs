/*
 * Lays a JSON document over an existing ConfigDocument and returns the result, leaving the given
 * one as it was. LayOver goes through the sections and ReadSettings through the single settings,
 * while the As methods check the kind of each token. A mismatch throws InvalidDataException, which
 * Try turns into a report, so the value beneath stays and reading goes on.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Wayhold.Framework.LiveOps.ConfigDocument;

namespace Wayhold.Framework.LiveOps;

/// <summary>Reads a hand-written document value by value, so that one slip costs only that value.</summary>
internal static class ConfigDocumentReader
{
    /// <exception cref="JsonException">The text is not a JSON object at all.</exception>
    public static ConfigDocument LayOver(ConfigDocument under, string json, Action<string> report)
    {
        // Set writes straight into the fields of GameConfig, so without the inner copy the
        // caller's document would change too.
        var document = under with { GameConfig = under.GameConfig with { } };
        foreach (var member in JsonExtensions.ParseObject(json).Properties())
        {
            // The variable is assigned only once a section has been read, so a refused section
            // leaves it as it was, and later sections build on earlier ones. A runtime section
            // without a segment sets the segment to 0 and does not keep the one beneath.
            Try(member, report, () => document = member.Name switch
            {
                SettingsMember => ReadSettings(document, AsObject(member.Value), report),
                RuntimeMember => document with { Segment = AsInteger(AsObject(member.Value)[SegmentMember] ?? 0L) },
                MessagesMember => document with { Messages = MessageTable.FromJson(member.Value) },
                _ => throw new InvalidDataException("there is no such section."),
            });
        }

        return document;
    }

    private static ConfigDocument ReadSettings(ConfigDocument document, JObject settings, Action<string> report)
    {
        // Each setting has its own Try, so one refused setting does not undo or stop the others.
        foreach (var setting in settings.Properties())
            Try(setting, report, () => Set(document.GameConfig, setting));

        return document;
    }

    private static void Set(TalWrapperGameConfig config, JProperty setting)
    {
        // Finds public fields only, and by exact case.
        var field = typeof(TalWrapperGameConfig).GetField(setting.Name)
            ?? throw new InvalidDataException("there is no such setting.");

        // Fields of the configuration must be int, float or string. Another type would reach the
        // text branch, where SetValue throws an ArgumentException that Try does not catch.
        if (field.FieldType == typeof(int))
            field.SetValue(config, AsInteger(setting.Value));
        else if (field.FieldType == typeof(float))
            field.SetValue(config, AsNumber(setting.Value));
        else
            field.SetValue(config, AsText(setting.Value));
    }

    /// <summary>
    /// Catches InvalidDataException alone; other exceptions end the whole reading. The path in the
    /// report names the place, such as game_settings.x.
    /// </summary>
    private static void Try(JProperty member, Action<string> report, Action read)
    {
        try
        {
            read();
        }
        catch (InvalidDataException error)
        {
            report($"\"{member.Path}\" is ignored: {error.Message}");
        }
    }

    private static JObject AsObject(JToken token) => token as JObject ?? throw Expected("an object");

    /// <summary>
    /// Json.NET holds whole numbers as long, so 5 passes, while 5.0, "5" and 3000000000 are
    /// refused.
    /// </summary>
    private static int AsInteger(JToken token) =>
        token is JValue { Value: long value and >= int.MinValue and <= int.MaxValue }
            ? (int)value
            : throw Expected("a whole number");

    /// <summary>
    /// The check follows the conversion to float: 1e39 is finite as a double but infinite as a
    /// float, and is refused.
    /// </summary>
    private static float AsNumber(JToken token) =>
        token is JValue { Value: long or double } && float.IsFinite((float)token)
            ? (float)token
            : throw Expected("a number");

    // A setting that holds a JSON document may be written as that document, without quoting it.
    private static string AsText(JToken token) => token switch
    {
        JValue { Value: string text } => text,
        JObject or JArray => token.ToString(Formatting.None),
        _ => throw Expected("a text or a JSON document"),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private static InvalidDataException Expected(string kind) => new($"{kind} was expected.");
}
