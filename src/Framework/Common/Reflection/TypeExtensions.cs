using System.Collections.Concurrent;
using System.Reflection;

namespace Wayhold.Framework.Common;

/// <summary>Lists the types of the program's own assemblies.</summary>
public static class TypeExtensions
{
    private const string OwnAssemblyPrefix = "Wayhold";

    private static readonly Lazy<Type[]> TypesAll = new(() => [.. OwnAssemblies().SelectMany(own => own.GetTypes())]);
    private static readonly ConcurrentDictionary<Type, Type[]> TypesCached = [];

    public static IReadOnlyList<Type> GetAllTypes() => TypesAll.Value;

    /// <summary>The concrete types assignable to <paramref name="type"/>, itself included.</summary>
    public static IReadOnlyList<Type> GetAllTypes(this Type type) => TypesCached.GetOrAdd(
        type,
        baseType => Array.FindAll(
            TypesAll.Value,
            other => !other.IsAbstract && !other.ContainsGenericParameters && other.IsAssignableTo(baseType)));

    public static bool IsNullable(this Type type) => Nullable.GetUnderlyingType(type) is not null;

    // The runtime loads an assembly on first use, so references are followed to reach those not yet needed.
    private static IEnumerable<Assembly> OwnAssemblies()
    {
        var found = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOwn(assembly.GetName())).ToList();
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].GetReferencedAssemblies().Where(IsOwn).Select(Assembly.Load).Except(found)]);

        return found.OrderBy(assembly => assembly.FullName, StringComparer.Ordinal);
    }

    private static bool IsOwn(AssemblyName name) =>
        name.Name?.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal) == true;
}
