using System.Reflection;

namespace Wayhold.Framework.Common;

/// <summary>How the container makes one service, and under which types it can be asked for.</summary>
public sealed class Registration
{
    private readonly List<Type> _services = [];
    private readonly List<(Predicate<ParameterInfo> Matches, object? Value)> _parameters = [];

    internal Registration(Type type, Lifetime lifetime) => (Type, Lifetime) = (type, lifetime);

    public Type Type { get; }

    public Lifetime Lifetime { get; }

    /// <summary>The types named with <see cref="As{T}"/>; the service's own when none was named.</summary>
    public IReadOnlyList<Type> Services => _services.Count > 0 ? _services : [Type];

    internal Func<IResolver, object>? Factory { get; init; }

    internal object? Instance { get; init; }

    public Registration As<T>() => As(typeof(T));

    public Registration AsSelf() => As(Type);

    public Registration As(Type service)
    {
        if (!Type.IsAssignableTo(service))
            throw new ArgumentException($"{Type.Name} cannot be registered as {service.Name}.");

        if (!_services.Contains(service))
            _services.Add(service);

        return this;
    }

    /// <summary>Gives a value to the constructor parameters that can take a <typeparamref name="T"/>.</summary>
    public Registration WithParameter<T>(T value)
    {
        _parameters.Add((parameter => typeof(T).IsAssignableTo(parameter.ParameterType), value));
        return this;
    }

    /// <summary>Gives a value to the constructor parameter of this name.</summary>
    public Registration WithParameter(string name, object? value)
    {
        _parameters.Add((parameter => parameter.Name == name, value));
        return this;
    }

    internal bool TryGetArgument(ParameterInfo parameter, out object? value)
    {
        var given = _parameters.Find(candidate => candidate.Matches(parameter));
        value = given.Value;
        return given.Matches is not null;
    }
}
