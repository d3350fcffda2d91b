using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.Storage;

/// <summary>
/// Parses a stored text into a fresh record. A figure that no record could have written takes the nearest sound value,
/// and one that has none (a missing value, or one that is not a number) takes that of a new record; each such mend is
/// noted, and the rest of the record stands.
/// </summary>
internal static class RecordReader
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IStorageData? Read(
        string text, Type recordType, JsonSerializerSettings settings, RecordRepairs repairs)
    {
        var serializer = JsonSerializer.Create(settings);
        serializer.Converters.Add(new SaturatingIntegerConverter(repairs));
        using var reader = new JsonTextReader(new StringReader(text));
        var record = (IStorageData?)serializer.Deserialize(reader, recordType);
        if (reader.Read() && reader.TokenType != JsonToken.Comment)
            throw new JsonSerializationException($"There is more after the record, at {reader.Path}.");

        if (record is null)
            return null;

        if (serializer.ContractResolver.ResolveContract(recordType) is JsonObjectContract { Properties: var members })
        {
            var fresh = new Lazy<object?>(() => Activator.CreateInstance(recordType, nonPublic: true));
            foreach (var member in members.Where(IsPersistedValue))
                Mend(record, member, fresh, repairs);
        }

        (record as IRepairableRecord)?.Repair(repairs);
        return record;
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

    private static bool IsPersistedValue(JsonProperty member) => member is
    {
        Ignored: false,
        Readable: true,
        Writable: true,
        UnderlyingName: not (nameof(IStorageData.Key) or nameof(IStorageData.Collection)),
    };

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
