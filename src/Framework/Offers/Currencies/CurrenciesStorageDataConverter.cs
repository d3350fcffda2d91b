/*
 * Converts the balances to and from a JSON object whose members are currency names. Writing
 * follows the configured list, so a balance outside it is left out and a missing one becomes 0.
 * Reading takes every member, configured or not.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.Offers;

/// <summary>The flat JSON form of the balances: one member for each configured currency, with no wrapper.</summary>
public sealed class CurrenciesStorageDataConverter(CurrenciesConfig config) : JsonConverter<CurrenciesStorageData>
{
    public override void WriteJson(JsonWriter writer, CurrenciesStorageData? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var currency in config.Currencies)
        {
            writer.WritePropertyName(currency);
            writer.WriteValue(value?.Get(currency) ?? 0);
        }

        writer.WriteEndObject();
    }

    public override CurrenciesStorageData ReadJson(
        JsonReader reader,
        Type objectType,
        CurrenciesStorageData? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        var record = new CurrenciesStorageData(string.Empty);
        // JSON that is not an object gives a record with no balances.
        foreach (var (currency, value) in JToken.Load(reader) as JObject ?? [])
        {
            // Both 12 and "12" are read as 12. A value such as 1.5, null or an array goes to
            // NoteUnread, so its balance stays unset until Repair reports it as 0.
            if (value is JValue && int.TryParse((string?)value, CultureInfo.InvariantCulture, out var amount))
                record.Set(currency, amount);
            else
                record.NoteUnread(currency, value?.ToString(Formatting.None) ?? "null");
        }

        return record;
    }
}
