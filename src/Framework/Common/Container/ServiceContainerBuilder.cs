/*
 * Collects registrations and callbacks in plain lists, which ServiceContainer reads once
 * configuring is done. Add returns the very object it stored, so chained calls such as As still
 * change it.
 */
namespace Wayhold.Framework.Common;

/// <inheritdoc cref="IContainerBuilder"/>
internal sealed class ServiceContainerBuilder(object? origin) : IContainerBuilder
{
    public List<Registration> Registrations { get; } = [];

    public List<Action<IResolver>> BuildCallbacks { get; } = [];

    public object? Origin => origin;

    public int Count => Registrations.Count;

    public Registration this[int index] => Registrations[index];

    public Registration Add(Registration registration)
    {
        Registrations.Add(registration);
        return registration;
    }

    public void AddBuildCallback(Action<IResolver> callback) => BuildCallbacks.Add(callback);

    /// <summary>
    /// Looks at this builder only, not at a parent container.
    /// </summary>
    public bool Exists(Type service) => Registrations.Exists(registration => registration.Services.Contains(service));
}
