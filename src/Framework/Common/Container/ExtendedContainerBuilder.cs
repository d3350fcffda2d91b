/*
 * Wraps another builder, passing registrations and callbacks straight to it, and itself keeps only
 * a list of types to create eagerly. Each wrapper queues its own build callback when constructed,
 * so its eager services are resolved before any callback added through it later runs.
 */
namespace Wayhold.Framework.Common;

/// <summary>Adds eager registrations to a builder: services created as soon as the container is built.</summary>
public sealed class ExtendedContainerBuilder : IContainerBuilder
{
    private readonly IContainerBuilder _original;
    private readonly List<Type> _nonLazyRegistrations = [];

    public ExtendedContainerBuilder(IContainerBuilder builder)
    {
        _original = builder;
        _original.AddBuildCallback(ResolveNonLazy);
    }

    public object? Origin => _original.Origin;

    public int Count => _original.Count;

    public Registration this[int index] => _original[index];

    public Registration Add(Registration registration) => _original.Add(registration);

    public void AddBuildCallback(Action<IResolver> callback) => _original.AddBuildCallback(callback);

    public bool Exists(Type service) => _original.Exists(service);

    public void AddNonLazyRegistration(Type type) => _nonLazyRegistrations.Add(type);

    private void ResolveNonLazy(IResolver resolver)
    {
        // Types are created in the order they were added, unless one needs another, which then
        // comes first.
        foreach (var type in _nonLazyRegistrations)
            resolver.Resolve(type);

        _nonLazyRegistrations.Clear();
    }
}
