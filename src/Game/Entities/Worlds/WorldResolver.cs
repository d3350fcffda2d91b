namespace Wayhold.Game.Entities;

/// <summary>Lets entity systems, which are made before anything can be injected, reach the services.</summary>
public static class WorldResolver
{
    private static readonly HostLocal<State> Local = new(() => new State());

    public static void Initialize(IResolver resolver) => Local.Value.Resolver = resolver;

    public static bool IsHasResolver() => Local.Value.Resolver is not null;

    public static T Resolve<T>()
        where T : class =>
        (Local.Value.Resolver ?? throw new InvalidOperationException("Resolver not initialized!")).Resolve<T>();

    private sealed class State
    {
        public IResolver? Resolver { get; set; }
    }
}
