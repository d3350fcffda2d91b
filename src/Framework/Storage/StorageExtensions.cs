using System.Text;

namespace Wayhold.Framework.Storage;

/// <summary>The checks on what may be written, and on what this version of the game may read.</summary>
public static class StorageExtensions
{
    public const int WARRING_MAX_SIZE = 2 * 1024;
    public const int ERROR_MAX_SIZE = 256 * 1024;
    public const int EXCEPTION_MAX_SIZE = 1024 * 1024;

    /// <summary>Whether the text may be stored: it is neither empty nor above the largest size.</summary>
    public static bool Validate(string? key, string? value)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(value))
        {
            DevLog.LogError(IStorageService.TAG, $"Key({key}) or value is null or empty.");
            return false;
        }

        var size = GetBytesCount(value);
        if (size > EXCEPTION_MAX_SIZE)
            Log(DevLogLevel.Exception, key, EXCEPTION_MAX_SIZE);
        else if (size > ERROR_MAX_SIZE)
            Log(DevLogLevel.Error, key, ERROR_MAX_SIZE);
        else if (size > WARRING_MAX_SIZE)
            Log(DevLogLevel.Warning, key, WARRING_MAX_SIZE);

        return size <= EXCEPTION_MAX_SIZE;
    }

    /// <summary>Whether the text is no larger than what <see cref="Validate"/> lets through.</summary>
    public static bool IsWithinLimit(string value) => GetBytesCount(value) <= EXCEPTION_MAX_SIZE;

    public static int GetBytesCount(string value) => Encoding.UTF8.GetByteCount(value);

    /// <summary>False when a newer version of the game wrote the data; <paramref name="version"/> names it.</summary>
    public static bool CheckVersion<T>(T? metadata, string source, out string version) where T : IStorageMetadata
    {
        version = Application.Version;
        var running = Version.Parse(version);
        var stored = metadata?.CurrentAppVersion;
        if (string.IsNullOrEmpty(stored) || running >= Version.Parse(stored))
            return true;

        DevLog.LogError(
            IStorageService.TAG,
            $"{source} save is not compatible with current app version. Update app to the latest version.");
        version = stored;
        return false;
    }

    public static bool VerifyAppVersion<T>(T? localMetadata, T? cloudMetadata, out string version)
        where T : IStorageMetadata =>
        CheckVersion(cloudMetadata, "Cloud storage", out version)
        && CheckVersion(localMetadata, "Local storage", out version);

    private static void Log(DevLogLevel level, string key, int limit) =>
        DevLog.Log(level, IStorageService.TAG, $"Size of {key} data more than {limit / 1024}Kb");
}
