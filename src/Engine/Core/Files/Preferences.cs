using System.Globalization;

namespace Wayhold.Engine;

/// <summary>The player's saved keys and values. Changes reach the disk on a flush and on quitting.</summary>
/// <remarks>For the main thread only.</remarks>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly HostLocal<PreferencesFile> Local = new(() => new PreferencesFile(Application.Files));

    public static bool Has(string key) => Local.Value.Get(key) is not null;

    /// <summary>The file could be read only in part at the start: a value missing from it may be lost.</summary>
    public static bool IsSalvaged => Local.Value.IsSalvaged;

    public static string GetText(string key) => Local.Value.Get(key) ?? "";

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Local.Value.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Local.Value.Get(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void SetText(string key, string value) => Local.Value.Set(key, value);

    public static void SetInt(string key, int value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetText(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Local.Value.Set(key, null);

    /// <summary>Starts writing the changes, off the main thread. A failed write is logged and tried again.</summary>
    public static void Flush() => Local.Value.Flush();

    /// <summary>Writes the changes at once, for a host that is about to stop running frames.</summary>
    public static void FlushAndWait() => Local.Value.FlushAndWait();
}
