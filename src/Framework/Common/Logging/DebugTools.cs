namespace Wayhold.Framework.Common;

/// <summary>Log lines that name a node or a type, and lines that are written only once.</summary>
public static class DebugTools
{
    private static readonly HostLocal<HashSet<string>> Pool = new(() => []);

    public static void LogObjectPath(Node node) => Log.Info($"{node}");

    public static void LogObjectPath(Node node, string message) => Log.Info($"{node} {message}");

    public static void LogObjectType<T>(T type, string message) => Log.Info($"[{typeof(T).Name}] {message}");

    /// <summary>Writes a message unless it has been written before, at any level. Returns whether it did.</summary>
    public static bool LogPool(string message, Node? target = null) => WriteOnce(Log.Info, message, target);

    /// <inheritdoc cref="LogPool"/>
    public static bool LogWarningPool(string message, Node? target = null) => WriteOnce(Log.Warning, message, target);

    /// <inheritdoc cref="LogPool"/>
    public static bool LogErrorPool(string message, Node? target = null) => WriteOnce(Log.Error, message, target);

    private static bool WriteOnce(Action<string> write, string message, Node? target)
    {
        if (!Pool.Value.Add(message))
            return false;

        write(target is { IsDestroyed: false } ? $"{message} ({target})" : message);
        return true;
    }
}
