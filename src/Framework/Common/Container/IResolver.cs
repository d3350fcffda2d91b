using System.Diagnostics.CodeAnalysis;

namespace Wayhold.Framework.Common;

/// <summary>Hands out a container's services.</summary>
/// <remarks>Asking for a sequence or list of a type gives all its registrations, in registration order.</remarks>
public interface IResolver
{
    object Resolve(Type type);

    bool TryResolve(Type type, [NotNullWhen(true)] out object? service);

    /// <summary>Calls the object's <see cref="InjectAttribute"/> methods, those of its base classes first.</summary>
    void Inject(object target);
}
