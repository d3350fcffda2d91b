using System.Reflection;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.Storage;

/// <summary>
/// Parses a stored text into a fresh record, one figure at a time. A figure that is missing, or that cannot be read as
/// its type, keeps the value of a new record, and an entry of a map or a list that cannot be read is left out; one
/// that no record could have written takes the nearest sound value. Each such mend is noted, so that the record can
/// give the figure the value that grants least, and the rest of the record stands.
/// </summary>
internal static class RecordReader
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int ShownLength = 40;

    public static IStorageData? Read(
        string text, Type recordType, JsonSerializerSettings settings, RecordRepairs repairs)
    {
        var serializer = JsonSerializer.Create(settings);
        serializer.Converters.Add(new SaturatingIntegerConverter(repairs));
        serializer.Converters.Add(new StrictSwitchConverter());
        var token = Parse(text, settings);
        if (token.Type == JTokenType.Null)
            return null;

        var contract = serializer.ContractResolver.ResolveContract(recordType);
        var hasConverter = contract.Converter is not null || serializer.Converters.Any(c => c.CanConvert(recordType));
        if (hasConverter || contract is not JsonObjectContract { Properties: var members })
            return Finish((IStorageData?)token.ToObject(recordType, serializer), repairs);

        if (token is not JObject stored)
            throw new JsonSerializationException($"The record is {Shown(token)}, not an object.");

        var record = (IStorageData)Activator.CreateInstance(recordType, nonPublic: true)!;
        var fresh = new Lazy<object?>(() => Activator.CreateInstance(recordType, nonPublic: true));
        foreach (var member in members.Where(IsPersistedValue))
        {
            ReadMember(record, member, stored, serializer, repairs);
            Mend(record, member, fresh, repairs);
        }

        return Finish(record, repairs);
    }

    /// <summary>
    /// A record whose text cannot be read at all, as one whose every figure was damaged; null for a record that does
    /// not know what its damaged figures should be.
    /// </summary>
    public static IStorageData? Unreadable(Type recordType, JsonSerializerSettings settings, RecordRepairs repairs)
    {
        if (!typeof(IRepairableRecord).IsAssignableFrom(recordType))
            return null;

        var record = (IStorageData)Activator.CreateInstance(recordType, nonPublic: true)!;
        var contract = JsonSerializer.Create(settings).ContractResolver.ResolveContract(recordType);
        foreach (var member in (contract as JsonObjectContract)?.Properties.Where(IsPersistedValue) ?? [])
            repairs.NoteUnread(member.PropertyName!, "cannot be read");

        return Finish(record, repairs);
    }

    private static IStorageData? Finish(IStorageData? record, RecordRepairs repairs)
    {
        (record as IRepairableRecord)?.Repair(repairs);
        return record;
    }

    private static JToken Parse(string text, JsonSerializerSettings settings)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            MaxDepth = settings.MaxDepth,
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = settings.FloatParseHandling,
        };
        var token = JToken.ReadFrom(reader);
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
            throw new JsonSerializationException($"There is more after the record, at {reader.Path}.");

        return token;
    }

    private static void ReadMember(
        object record, JsonProperty member, JObject stored, JsonSerializer serializer, RecordRepairs repairs)
    {
        var name = member.PropertyName!;
        if (stored[name] is not { } token)
        {
            if (!IsLeftOutWhenEmpty(member, serializer))
                repairs.NoteUnread(name, "was missing, and is as in a new record");
            return;
        }

        if (TryRead(token, member.PropertyType!, name, serializer, repairs, out var value))
            member.ValueProvider!.SetValue(record, value);
    }

    /// <summary>Reads a map or a list entry by entry, so that one bad entry costs only itself.</summary>
    private static bool TryRead(
        JToken token, Type type, string path, JsonSerializer serializer, RecordRepairs repairs, out object? value)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        try
        {
            value = (generic, token) switch
            {
                _ when generic == typeof(Dictionary<,>) && token is JObject map && IsTextKeyed(type) =>
                    ReadMap(map, type, path, serializer, repairs),
                _ when generic == typeof(List<>) && token is JArray list =>
                    ReadList(list, type, path, serializer, repairs),
                _ => token.ToObject(type, serializer),
            };
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException
            or OverflowException or ArgumentException)
        {
            repairs.NoteUnread(path, $"cannot be read from {Shown(token)}, and is left out");
            value = null;
            return false;
        }
    }

    /// <summary>A member that is not written while it is null or as in a new record may be missing.</summary>
    private static bool IsLeftOutWhenEmpty(JsonProperty member, JsonSerializer serializer) =>
        (member.NullValueHandling ?? serializer.NullValueHandling) == NullValueHandling.Ignore
        || (member.DefaultValueHandling ?? serializer.DefaultValueHandling).HasFlag(DefaultValueHandling.Ignore);

    private static bool IsTextKeyed(Type type) => type.GetGenericArguments()[0] == typeof(string);

    private static object ReadMap(
        JObject map, Type type, string path, JsonSerializer serializer, RecordRepairs repairs)
    {
        var entries = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        var valueType = type.GetGenericArguments()[1];
        foreach (var (key, token) in map)
        {
            if (TryRead(token!, valueType, $"{path}.{key}", serializer, repairs, out var value))
                entries[key] = value;
        }

        return entries;
    }

    private static object ReadList(
        JArray list, Type type, string path, JsonSerializer serializer, RecordRepairs repairs)
    {
        var entries = (System.Collections.IList)Activator.CreateInstance(type)!;
        var valueType = type.GetGenericArguments()[0];
        for (var index = 0; index < list.Count; index++)
        {
            if (TryRead(list[index], valueType, $"{path}[{index}]", serializer, repairs, out var value))
                entries.Add(value);
        }

        return entries;
    }

    private static string Shown(JToken token)
    {
        var text = token.ToString(Formatting.None);
        return text.Length <= ShownLength ? text : $"{text[..ShownLength]}...";
    }

    private static void Mend(object record, JsonProperty member, Lazy<object?> fresh, RecordRepairs repairs)
    {
        var value = member.ValueProvider!.GetValue(record);
        var sound = value switch
        {
            null when !MayBeNull(member) => member.ValueProvider.GetValue(fresh.Value!),
            float.PositiveInfinity => float.MaxValue,
            float.NegativeInfinity => float.MinValue,
            float.NaN => member.ValueProvider.GetValue(fresh.Value!),
            double.PositiveInfinity => double.MaxValue,
            double.NegativeInfinity => double.MinValue,
            double.NaN => member.ValueProvider.GetValue(fresh.Value!),
            _ => value,
        };

        if (ReferenceEquals(sound, value) || Equals(sound, value))
            return;

        member.ValueProvider.SetValue(record, sound);
        repairs.Note(member.PropertyName!, value, sound);
    }

    /// <summary>
    /// A figure that the record names for the store. A public member that is stored beside it, unnamed, says the same
    /// again for readers of the text, and is not read back.
    /// </summary>
    private static bool IsPersistedValue(JsonProperty member) => member is
    {
        Ignored: false,
        Readable: true,
        Writable: true,
        UnderlyingName: not (nameof(IStorageData.Key) or nameof(IStorageData.Collection)),
    } && member.AttributeProvider!.GetAttributes(typeof(JsonPropertyAttribute), inherit: true).Count > 0;

    private static bool MayBeNull(JsonProperty member)
    {
        var nullability = member.DeclaringType!.GetMember(member.UnderlyingName!, AnyInstanceMember) switch
        {
            [FieldInfo field] => new NullabilityInfoContext().Create(field),
            [PropertyInfo property] => new NullabilityInfoContext().Create(property),
            _ => null,
        };

        return nullability?.ReadState != NullabilityState.NotNull;
    }
}
