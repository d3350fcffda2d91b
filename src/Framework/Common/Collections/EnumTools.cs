/*
 * Copies an enumeration's values into a new list, in ascending unsigned order.
 */
namespace Wayhold.Framework.Common;

/// <summary>Lists an enumeration.</summary>
public static class EnumTools
{
    public static List<T> ToList<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];
}
