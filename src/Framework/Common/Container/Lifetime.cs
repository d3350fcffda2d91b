namespace Wayhold.Framework.Common;

/// <summary>How long the container keeps a service.</summary>
public enum Lifetime
{
    /// <summary>One instance for the container that registers it and for its children.</summary>
    Singleton,

    /// <summary>One instance for each container that asks.</summary>
    Scoped,

    /// <summary>A new instance for every request.</summary>
    Transient,
}
