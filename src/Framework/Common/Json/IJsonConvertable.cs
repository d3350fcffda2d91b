using Newtonsoft.Json;

namespace Wayhold.Framework.Common;

/// <summary>A kind that JSON selects by its "key". The key is a constant, unique within one base type.</summary>
public interface IJsonConvertable
{
    [JsonProperty("key")]
    string Key { get; }
}
