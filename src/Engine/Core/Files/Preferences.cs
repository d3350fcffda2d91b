using System.Globalization;

namespace Wayhold.Engine;

/// <summary>The player's saved keys and values. Changes reach the disk on a flush and on quitting.</summary>
/// <remarks>For the main thread only.</remarks>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The newest copy of a save in which something was found damaged, as it was found.</summary>
    public const string NewestDamagedCopy = "preferences.damaged-1.json";

    /// <summary>
    /// The key under which a save says that it was written after one read only in part, and before what that read lost
    /// was written as lost: read back, it makes the save read in part again. It is the file's own, never a value.
    /// </summary>
    public const string ReadInPartKey = "preferences.readInPart";

    /// <summary>
    /// Under this key the save holds what damage has cost the player, until the player has been told; a value of the
    /// game's own, beside its records.
    /// </summary>
    public const string UntoldDamageKey = "wayhold.untold_damage";

    /// <summary>
    /// Under this key the save notes each file beside it that was found newer than it, with the time it was written,
    /// so that the game's own saves since then do not hide it; a value of the game's own, beside its records.
    /// </summary>
    public const string NewerBesideKey = "wayhold.newer_beside";

    /// <summary>
    /// Whether the name is that of a file to which a copy of the game saves its progress once another save has taken
    /// the place of its own; a copy writes over none that it did not write itself.
    /// </summary>
    public static bool IsBesideCopy(string name) => PreferencesFile.IsBesideName(name);

    private static readonly HostLocal<PreferencesFile> Local = new(() => new PreferencesFile(Application.Files));

    public static bool Has(string key) => Local.Value.Get(key) is not null;

    /// <summary>
    /// The file could be read only in part at the start, or a value was left out of it since: a value missing from it
    /// may be lost.
    /// </summary>
    public static bool IsReadInPart => Local.Value.IsReadInPart;

    /// <summary>
    /// Every value that a read in part may have lost is now written as lost in its own right, so that the saves after
    /// this one no longer say that the save was read in part.
    /// </summary>
    public static void SettleReadInPart() => Local.Value.SettleReadInPart();

    /// <summary>Every key, in order.</summary>
    public static IReadOnlyList<string> Keys => Local.Value.Keys;

    /// <summary>
    /// Leaves a damaged value out of the save, with a warning, and keeps the file as it was found beside the save.
    /// The save then counts as read in part.
    /// </summary>
    /// <param name="why">What is wrong with it, as the end of a sentence that begins with the key.</param>
    public static void LeaveOut(string key, string why) => Local.Value.LeaveOut(key, why);

    /// <summary>
    /// Keeps the file as it was found at the start beside the save, once, unless an earlier copy already holds it or
    /// the same text under the key; gives the copy's path, for messages.
    /// </summary>
    public static string KeepDamagedCopy(string? key = null) => Application.Files.PathOf(Local.Value.KeepCopy(key));

    /// <inheritdoc cref="PreferencesFile.NoteLost"/>
    public static void NoteLost(string? key) => Local.Value.NoteLost(key);

    /// <inheritdoc cref="PreferencesFile.UntoldDamage"/>
    public static DamageNote? UntoldDamage => Local.Value.UntoldDamage;

    /// <inheritdoc cref="PreferencesFile.NewerBeside"/>
    public static IReadOnlyList<SaveBeside> NewerBeside => Local.Value.NewerBeside;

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

    /// <summary>
    /// Writes a save at once where none was found at the start, so that a folder that takes none is known before the
    /// game chooses what comes first.
    /// </summary>
    public static void SaveIfNoneFound() => Local.Value.SaveIfNoneFound();

    /// <summary>Writes the changes at once, for a host that is about to stop running frames.</summary>
    public static void FlushAndWait() => Local.Value.FlushAndWait();
}
