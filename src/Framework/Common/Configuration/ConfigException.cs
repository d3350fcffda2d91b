namespace Wayhold.Framework.Common;

/// <summary>A configuration that cannot be used, with where it came from and why.</summary>
public sealed class ConfigException(string origin, string reason, Exception? cause = null)
    : Exception($"{origin}: {reason}", cause);
