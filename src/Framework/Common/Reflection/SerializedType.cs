using System.Reflection;
using Newtonsoft.Json;

namespace Wayhold.Framework.Common;

/// <summary>A reference to a type by its full name and its assembly's name.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct SerializedType(string? className, string? assemblyName)
{
    [JsonProperty("className")]
    private readonly string? _className = className;

    [JsonProperty("assemblyName")]
    private readonly string? _assemblyName = assemblyName;

    private Type? _cachedType;

    public SerializedType(Type type) : this(type.FullName, type.Assembly.GetName().Name) => _cachedType = type;

    /// <summary>Set by an authoring tool after it has changed the names.</summary>
    public bool ValueChanged { get; set; }

    /// <summary>The type, or null when the names find none.</summary>
    public Type? Value => _cachedType ??= Find();

    public static SerializedType Of<T>() => new(typeof(T));

    public override string ToString() => Value?.Name ?? "<none>";

    private readonly Type? Find()
    {
        if (string.IsNullOrEmpty(_className) || string.IsNullOrEmpty(_assemblyName))
            return null;

        try
        {
            return Assembly.Load(_assemblyName).GetType(_className);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
