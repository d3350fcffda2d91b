using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Wayhold.Framework.Storage;

/// <summary>Parses a stored text into a fresh record, and refuses values that no record could have written.</summary>
internal static class RecordReader
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static IStorageData? Read(string text, Type recordType, JsonSerializerSettings settings)
    {
        var record = (IStorageData?)JsonConvert.DeserializeObject(text, recordType, settings);
        var contract = JsonSerializer.Create(settings).ContractResolver.ResolveContract(recordType);
        if (record is null || contract is not JsonObjectContract { Properties: var members })
            return record;

        foreach (var member in members.Where(IsPersistedValue))
        {
            var value = member.ValueProvider!.GetValue(record);
            if (!IsSound(value, member))
                throw new InvalidDataException($"'{member.PropertyName}' cannot be {value ?? "null"}.");
        }

        return record;
    }

    private static bool IsPersistedValue(JsonProperty member) => member is
    {
        Ignored: false,
        Readable: true,
        Writable: true,
        UnderlyingName: not (nameof(IStorageData.Key) or nameof(IStorageData.Collection)),
    };

    private static bool IsSound(object? value, JsonProperty member) => value switch
    {
        null => MayBeNull(member),
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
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
