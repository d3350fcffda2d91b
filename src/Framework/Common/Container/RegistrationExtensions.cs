namespace Wayhold.Framework.Common;

/// <summary>The ways in which an installer registers a service.</summary>
public static class RegistrationExtensions
{
    /// <summary>Registers a type. One that is not lazy is created with the container and exposed as itself.</summary>
    public static Registration Register<T>(
        this IContainerBuilder builder, bool isLazy = true, Lifetime lifetime = Lifetime.Singleton) where T : class
    {
        if (isLazy)
            return builder.Add(new(typeof(T), lifetime));

        if (builder is not ExtendedContainerBuilder extended)
            throw new InvalidOperationException("This method can only be used with ExtendedContainerBuilder");

        extended.AddNonLazyRegistration(typeof(T));
        return builder.Add(new(typeof(T), lifetime)).AsSelf();
    }

    /// <summary>Registers an object that exists already. The container neither injects nor disposes it.</summary>
    public static Registration RegisterInstance<T>(this IContainerBuilder builder, T instance) where T : class =>
        builder.Add(new(typeof(T), Lifetime.Singleton) { Instance = instance });

    /// <summary>Registers a service that a function makes on first request.</summary>
    public static Registration RegisterFactory<T>(
        this IContainerBuilder builder, Func<IResolver, T> factory, Lifetime lifetime = Lifetime.Singleton)
        where T : class =>
        builder.Add(new(typeof(T), lifetime) { Factory = factory });

    /// <summary>Runs installers in order, each on a builder of its own that keeps its eager services.</summary>
    public static void Install(this IContainerBuilder builder, params IEnumerable<IInstaller?> installers)
    {
        foreach (var installer in installers)
            installer?.InstallBindings(new ExtendedContainerBuilder(builder));
    }
}
