using System.Globalization;

namespace Wayhold.Framework.Common;

/// <summary>Casts and conversions that read left to right.</summary>
public static class SystemExtensions
{
    public static T? As<T>(this object? source) where T : class => source as T;

    public static bool Is<T>(this object? source) => source is T;

    /// <summary>Converts between primitive types; fractions round to the nearest integer, ties to even.</summary>
    public static T Cast<T>(this IConvertible source) =>
        (T)Convert.ChangeType(source, typeof(T), CultureInfo.CurrentCulture);
}
