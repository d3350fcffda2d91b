/*
 * Builds objects and calls their marked methods. Create picks a constructor, invokes it and hands
 * the new object to Inject, which ServiceContainer also calls directly for objects that exist
 * already. Both get their arguments from the same helper, and the marked methods of each type are
 * cached for the life of the process.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Wayhold.Framework.Common;

/// <summary>Calls constructors and <see cref="InjectAttribute"/> methods with services as their arguments.</summary>
/// <remarks>Plain reflection: most of these run once, and compiling a call for each would slow start-up.</remarks>
internal static class Injector
{
    /// <summary>
    /// DeclaredOnly makes the search go class by class, because reflection on a derived type leaves
    /// out the private methods of its bases.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectMethods = [];

    public static object Create(Registration registration, IComponentContext services)
    {
        var constructor = ChooseConstructor(registration.Type);
        var arguments = Arguments(constructor, services, registration);
        // Errors surface as they were thrown, not wrapped in a TargetInvocationException.
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Inject(instance, services, registration);
        return instance;
    }

    public static void Inject(object target, IComponentContext services, Registration? registration = null)
    {
        foreach (var method in InjectMethods.GetOrAdd(target.GetType(), FindInjectMethods))
        {
            var arguments = Arguments(method, services, registration);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>
    /// The first marked constructor wins, even a private one; otherwise the public one with the
    /// most parameters. Of two unmarked public ones with 1 and 3 parameters, the second is used.
    /// </summary>
    private static ConstructorInfo ChooseConstructor(Type type) =>
        Array.Find(type.GetConstructors(OwnMembers), constructor => constructor.IsDefined(typeof(InjectAttribute)))
        ?? type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
        ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");

    // An override is reached through the method it overrides, and so is called once.
    private static MethodInfo[] FindInjectMethods(Type type) =>
    [
        .. (type.BaseType is { } baseType ? InjectMethods.GetOrAdd(baseType, FindInjectMethods) : [])
            .Concat(type.GetMethods(OwnMembers).Where(method => method.IsDefined(typeof(InjectAttribute), false)))
            .DistinctBy(method => method.GetBaseDefinition()),
    ];

    private static object?[] Arguments(MethodBase method, IComponentContext services, Registration? registration) =>
        Array.ConvertAll(method.GetParameters(), parameter =>
        {
            // A value given at registration beats the container, and a given null counts as given.
            if (registration is not null && registration.TryGetArgument(parameter, out var given))
                return given;

            // This is false when the type is not registered; a registered service that fails while
            // being made throws instead of falling back to the default.
            if (services.TryResolve(parameter.ParameterType, out var service))
                return service;

            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw new InvalidOperationException(
                    $"{method.DeclaringType?.Name} needs {parameter.ParameterType.Name}, which is not registered.");
        });
}
