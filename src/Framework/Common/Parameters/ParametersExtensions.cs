using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Common;

/// <summary>Finds the first parameter of exactly one type; a subtype does not match.</summary>
public static class ParametersExtensions
{
    public static bool ContainParameter<T>(this IEnumerable<IParameter?> parameters) where T : IParameter =>
        parameters.TryGetParameter<T>(out _);

    public static T? GetParameter<T>(this IEnumerable<IParameter?> parameters) where T : IParameter =>
        parameters.TryGetParameter<T>(out var parameter) ? parameter : default;

    public static bool TryGetParameter<T>(
        this IEnumerable<IParameter?> parameters, [MaybeNullWhen(false)] out T parameter) where T : IParameter
    {
        foreach (var candidate in parameters)
        {
            if (candidate?.GetType() == typeof(T))
            {
                parameter = (T)candidate;
                return true;
            }
        }

        parameter = default;
        return false;
    }
}
