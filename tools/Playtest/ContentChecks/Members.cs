/*
 * Walks an object graph by reflection, yielding each public member that has a value and, right
 * after it, whatever lies below that value. Sequences are flattened without yielding their items,
 * so a list of strings arrives whole, as the value of its member.
 */
using System.Collections;
using System.Reflection;

namespace Wayhold.Playtest;

/// <summary>Lists everything that a loaded configuration holds, however deep.</summary>
internal static class Members
{
    public static IEnumerable<(MemberInfo Member, object Value)> Of(object holder)
    {
        if (holder is IEnumerable items and not string)
            return items.OfType<object>().SelectMany(Of);
        if (!IsConfiguration(holder.GetType()))
            return [];

        return OwnMembers(holder).SelectMany(member => Of(member.Value).Prepend(member));
    }

    /// <summary>
    /// Wayhold.Game.Battle passes and Wayhold.Engine.UI does not. Values of other types, structs
    /// included, are yielded by their holder but not entered.
    /// </summary>
    private static bool IsConfiguration(Type type) =>
        type.IsClass && type.Namespace?.Split('.') is ["Wayhold", "Game" or "Framework", ..];

    private static IEnumerable<(MemberInfo Member, object Value)> OwnMembers(object holder)
    {
        foreach (var member in holder.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            // Methods, indexers and by-ref properties fall through to null and are skipped.
            var value = member switch
            {
                FieldInfo field => field.GetValue(holder),
                PropertyInfo { PropertyType.IsByRef: false } property when property.GetIndexParameters() is [] =>
                    property.GetValue(holder),
                _ => null,
            };
            if (value is not null)
                yield return (member, value);
        }
    }
}
