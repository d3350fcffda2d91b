namespace Wayhold.Framework.Common;

/// <summary>Collects the registrations of a container that is yet to be built.</summary>
/// <remarks>Installers use it through <see cref="RegistrationExtensions"/>.</remarks>
public interface IContainerBuilder
{
    /// <summary>What the container is being built for, such as its scope.</summary>
    object? Origin { get; }

    int Count { get; }

    Registration this[int index] { get; }

    Registration Add(Registration registration);

    /// <summary>Callbacks run in the order they were added, as soon as the container stands.</summary>
    void AddBuildCallback(Action<IResolver> callback);

    bool Exists(Type service);
}
