using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Navigation;

/// <summary>Looks up maps keyed by type, taking the first key that is, extends or implements the wanted type.</summary>
public static class DictionaryExtension
{
    public static bool ContainsKeyAssignable<TValue>(this IReadOnlyDictionary<Type, TValue> map, Type type) =>
        map.FindKeyAssignable(type) is not null;

    public static bool TryGetValueAssignable<TValue>(
        this IReadOnlyDictionary<Type, TValue> map, Type type, [MaybeNullWhen(false)] out TValue value)
    {
        var key = map.FindKeyAssignable(type);
        value = key is null ? default : map[key];
        return key is not null;
    }

    internal static Type? FindKeyAssignable<TValue>(this IReadOnlyDictionary<Type, TValue> map, Type type) =>
        map.Keys.FirstOrDefault(type.IsAssignableFrom);
}
