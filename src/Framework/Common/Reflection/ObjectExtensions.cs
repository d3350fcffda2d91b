using System.Reflection;

namespace Wayhold.Framework.Common;

/// <summary>Reads a member by its name.</summary>
public static class ObjectExtensions
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static object? GetValue(this object? source, string name) =>
        source is null ? null : GetValue(source, source.GetType(), name);

    /// <summary>
    /// The value of the field with exactly this name, else of the property or parameterless method with this name
    /// in any case, searching up from <paramref name="type"/>. It can call a method: never pass a name from outside.
    /// </summary>
    public static object? GetValue(this object? source, Type type, string name)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.GetField(name, AnyMember) is { } field)
                return field.GetValue(source);

            if (current.GetProperty(name, AnyMember | BindingFlags.IgnoreCase) is { } property)
                return property.GetValue(source);

            if (current.GetMethod(name, AnyMember | BindingFlags.IgnoreCase, Type.EmptyTypes) is { } method)
                return method.Invoke(source, null);
        }

        return null;
    }

    /// <summary>An authoring tool's look-up of an asset by type. The running game has no such index.</summary>
    public static T? GetAsset<T>() where T : class => null;

    /// <inheritdoc cref="GetAsset{T}"/>
    public static IEnumerable<T> GetAssets<T>() where T : class => [];
}
