using EngineLog = Wayhold.Engine.Log;

namespace Wayhold.Framework.Common;

/// <summary>The services' log: a message is written only while its tag is on, an exception always.</summary>
public static class DevLog
{
    private static readonly HostLocal<Dictionary<string, bool>> HostTags = new(() => []);

    public static bool IsEnabled => true;

    public static DevLogLevel FilterLogType => DevLogLevel.Exception;

    /// <summary>The tags that may write. Tags match whole, and none is on at first.</summary>
    public static Dictionary<string, bool> Tags => HostTags.Value;

    public static void Log(string tag, object? message) => Log(DevLogLevel.Log, tag, message);

    public static void LogWarning(string tag, object? message) => Log(DevLogLevel.Warning, tag, message);

    public static void LogError(string tag, object? message) => Log(DevLogLevel.Error, tag, message);

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    public static void Log(DevLogLevel level, string tag, object? message)
    {
        if (!IsLogAllowed(level, tag))
            return;

        var line = $"{tag}: {message ?? "null"}";
        if (level == DevLogLevel.Log)
            EngineLog.Info(line);
        else if (level == DevLogLevel.Warning)
            EngineLog.Warning(line);
        else
            EngineLog.Error(line);
    }

    public static bool IsLogAllowed(DevLogLevel level, string tag) =>
        IsEnabled && (level == DevLogLevel.Exception || (level <= FilterLogType && Tags.GetValueOrDefault(tag)));
}
