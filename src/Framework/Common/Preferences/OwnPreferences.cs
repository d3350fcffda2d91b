using System.Reflection;

namespace Wayhold.Framework.Common;

/// <summary>Finds the keys marked with <see cref="OwnPreferenceAttribute"/>.</summary>
public static class OwnPreferences
{
    private const BindingFlags Constants = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// In the assembly, and in each that it uses however indirectly, of those whose names begin as its own does up to
    /// its last part: from one of the framework's, in the framework.
    /// </summary>
    public static IReadOnlyList<string> DeclaredFrom(Assembly root) =>
        [.. Reached(root).SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetFields(Constants))
            .Where(field => field.IsLiteral && field.IsDefined(typeof(OwnPreferenceAttribute)))
            .Select(field => (string)field.GetRawConstantValue()!).Distinct().Order(StringComparer.Ordinal)];

    private static IEnumerable<Assembly> Reached(Assembly root)
    {
        var name = root.GetName().Name!;
        var prefix = name[..(name.LastIndexOf('.') + 1)];
        var (seen, next) = (new HashSet<string> { root.FullName! }, new Queue<Assembly>([root]));
        while (next.TryDequeue(out var assembly))
        {
            yield return assembly;
            foreach (var used in assembly.GetReferencedAssemblies())
            {
                if (used.Name!.StartsWith(prefix, StringComparison.Ordinal) && seen.Add(used.FullName))
                    next.Enqueue(Assembly.Load(used));
            }
        }
    }
}
