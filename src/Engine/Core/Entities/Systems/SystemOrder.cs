/*
 * Turns the attributes on system types into the update order that a group stores. Sort ranks
 * members by placement, gathers their before and after rules as type pairs, then repeatedly takes
 * the first member that no waiting one must precede.
 */
using System.Reflection;

namespace Wayhold.Engine.Entities;

/// <summary>Reads the systems' attributes and turns them into an order of updates.</summary>
internal static class SystemOrder
{
    public static Type GroupOf(Type system) => MembershipOf(system)?.Group ?? typeof(SimulationPhase);

    /// <summary>Sorts one group's members. Those with nothing declared between them keep their order.</summary>
    public static EntitySystem[] Sort(IEnumerable<EntitySystem> members)
    {
        // OrderBy is stable, so equal placements keep their incoming order. Placement only ranks:
        // a First member with a rule to run after an Anywhere one still waits for it.
        var waiting = members.OrderBy(each => MembershipOf(each.GetType())?.Placement ?? Placement.Anywhere).ToList();
        var rules = waiting.SelectMany(member => RulesOf(member.GetType())).ToList();
        var sorted = new List<EntitySystem>();
        while (waiting.Count > 0)
        {
            var next = waiting.Find(IsReady)
                ?? throw new InvalidOperationException($"Systems wait for each other: {string.Join(", ", waiting)}");
            waiting.Remove(next);
            sorted.Add(next);
        }

        return [.. sorted];

        // Types must match exactly, so a rule naming a base class does not bind its subclasses.
        bool IsReady(EntitySystem member) =>
            !waiting.Exists(other => rules.Contains((other.GetType(), member.GetType())));
    }

    /// <summary>
    /// Walks up by hand so the nearest declaration wins; an inherited lookup could find two groups
    /// and throw as ambiguous.
    /// </summary>
    private static MembershipAttribute? MembershipOf(Type? system) => system is null
        ? null
        : system.GetCustomAttribute<MembershipAttribute>(inherit: false) ?? MembershipOf(system.BaseType);

    private static IEnumerable<(Type Earlier, Type Later)> RulesOf(Type system)
    {
        foreach (var rule in system.GetCustomAttributes<SystemOrderAttribute>(inherit: true))
        {
            if (GroupOf(rule.Sibling) != GroupOf(system))
                throw new InvalidOperationException($"{system.Name} and {rule.Sibling.Name} are in different groups.");
            yield return rule.IsBefore ? (system, rule.Sibling) : (rule.Sibling, system);
        }
    }
}
