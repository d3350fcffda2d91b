using System.Text;
using Newtonsoft.Json;

namespace Wayhold.Framework.Common;

/// <summary>JSON with fixed settings: nulls are left out, and reading replaces a member's initial value.</summary>
/// <remarks>The "unsafe" forms take types that are not marked <see cref="IJsonSerializable"/>.</remarks>
public static class Json
{
    private static readonly JsonSerializerSettings DefaultSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
    };

    public static byte[] AsJsonByte<T>(this T value) where T : IJsonSerializable =>
        Encoding.UTF8.GetBytes(value.AsJson());

    public static string AsJson<T>(this T value) where T : IJsonSerializable => AsJsonStringUnsafe(value);

    public static string AsJsonStringUnsafe(object? value, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(value, formatting, DefaultSettings);

    public static T? FromJson<T>(byte[] value) where T : IJsonSerializable => FromJsonUnsafe<T>(value);

    public static T? FromJson<T>(string jsonString) where T : IJsonSerializable => FromJsonUnsafe<T>(jsonString);

    public static T? FromJsonUnsafe<T>(byte[] value) => FromJsonUnsafe<T>(Encoding.UTF8.GetString(value));

    public static T? FromJsonUnsafe<T>(string jsonString) =>
        JsonConvert.DeserializeObject<T>(jsonString, DefaultSettings);
}
