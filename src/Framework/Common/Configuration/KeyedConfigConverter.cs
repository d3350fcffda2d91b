using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Wayhold.Framework.Common;

/// <summary>Reads any family of keyed kinds, and fails on a bad element instead of skipping it.</summary>
internal sealed class KeyedConfigConverter : JsonConverterRead<IJsonConvertable>
{
    public override bool CanConvert(Type objectType) => objectType.IsAbstract && base.CanConvert(objectType);

    public override IJsonConvertable? ReadJson(
        JsonReader reader,
        Type objectType,
        IJsonConvertable? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) =>
        (IJsonConvertable?)KeyedJson.Read(JToken.Load(reader), JsonConverterTypeCache.GetTypes(objectType), serializer);
}
