using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// The runtime compiles a method when it is first called, which would stall the first press, pop-up and battle. A
/// worker compiles them all while the game loads, and runs none.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Lazy<Task> Worker = new(() => Task.Run(CompileAll));

    public static void Start() => _ = Worker.Value;

    // Generic code is compiled for each of its type arguments, which cannot be known here.
    private static void CompileAll()
    {
        var methods = OwnAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

        foreach (var method in methods)
        {
            // A virtual method is passed over until someone has asked for its entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static List<Assembly> OwnAssemblies()
    {
        List<Assembly> found = [Assembly.GetEntryAssembly()!];
        for (var i = 0; i < found.Count; i++)
        {
            var own = found[i].GetReferencedAssemblies().Where(name => name.Name!.StartsWith(nameof(Wayhold)));
            found.AddRange([.. own.Select(Assembly.Load).Except(found)]);
        }

        return found;
    }
}
