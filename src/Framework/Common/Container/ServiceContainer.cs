/*
 * Turns collected registrations into an Autofac scope and serves from it. Build runs the configure
 * action first, then creates the scope, then runs the build callbacks, which create the eager
 * services. A container with a parent opens a nested scope in the parent's, so it can also resolve
 * what the parent registers, while its own registrations take precedence. Other services are made
 * on request.
 */
using System.Diagnostics.CodeAnalysis;
using Autofac;
using Autofac.Builder;

namespace Wayhold.Framework.Common;

/// <summary>A built container. Disposing it disposes the services it created, the newest first.</summary>
public sealed class ServiceContainer : IResolver, IDisposable
{
    private readonly ILifetimeScope _scope;

    private ServiceContainer(ServiceContainerBuilder builder, ServiceContainer? parent)
    {
        if (parent is null)
        {
            var root = new ContainerBuilder();
            AddAll(root);
            _scope = root.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(AddAll);
        }

        void AddAll(ContainerBuilder target)
        {
            // Each container registers itself, so a service gets the container it is made in.
            // Without ExternallyOwned, disposing the scope would dispose this container in turn.
            target.RegisterInstance<IResolver>(this).ExternallyOwned();
            builder.Registrations.ForEach(registration => Add(target, registration));
        }
    }

    public static ServiceContainer Build(params IEnumerable<IInstaller?> installers) =>
        Build(builder => builder.Install(installers));

    /// <summary>Builds a container, which also serves what its <paramref name="parent"/> does.</summary>
    public static ServiceContainer Build(
        Action<IContainerBuilder> configure, ServiceContainer? parent = null, object? origin = null)
    {
        var builder = new ServiceContainerBuilder(origin);
        configure(new ExtendedContainerBuilder(builder));

        var container = new ServiceContainer(builder, parent);
        try
        {
            builder.BuildCallbacks.ForEach(callback => callback(container));
            return container;
        }
        catch
        {
            // The caller gets no container to dispose, so services that earlier callbacks created
            // would otherwise be left undisposed.
            container.Dispose();
            throw;
        }
    }

    public object Resolve(Type type) => _scope.Resolve(type);

    public bool TryResolve(Type type, [NotNullWhen(true)] out object? service) => _scope.TryResolve(type, out service);

    public void Inject(object target) => Injector.Inject(target, _scope);

    public void Dispose() => _scope.Dispose();

    private static void Add(ContainerBuilder target, Registration registration)
    {
        var entry = RegistrationBuilder
            .ForDelegate(registration.Type, (services, _) => Create(registration, services))
            .As([.. registration.Services]);

        if (registration.Instance is not null)
            entry.ExternallyOwned();

        // Transient takes neither branch, because Autofac makes a new instance per request by
        // default.
        if (registration.Lifetime == Lifetime.Singleton)
            entry.SingleInstance();
        else if (registration.Lifetime == Lifetime.Scoped)
            entry.InstancePerLifetimeScope();

        target.RegisterComponent(RegistrationBuilder.CreateRegistration(entry));
    }

    /// <summary>
    /// A ready instance comes first, then the factory, then a constructor. Marked methods are
    /// called only on the constructor path; a factory's result is returned as it is.
    /// </summary>
    private static object Create(Registration registration, IComponentContext services) =>
        registration.Instance
        ?? registration.Factory?.Invoke(services.Resolve<IResolver>())
        ?? Injector.Create(registration, services);
}
