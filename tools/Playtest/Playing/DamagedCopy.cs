using Newtonsoft.Json;

namespace Wayhold.Playtest;

/// <summary>Reads the newest copy that the game keeps of a save in which it found damage.</summary>
public static class DamagedCopy
{
    /// <summary>The text under the key in the newest copy, or null if there is none.</summary>
    public static string? Of(IFileStore files, string key)
    {
        if (!files.Exists(Preferences.NewestDamagedCopy))
            return null;

        var values = JsonConvert.DeserializeObject<Dictionary<string, string>>(
            files.ReadText(Preferences.NewestDamagedCopy));
        return values?.GetValueOrDefault(key);
    }
}
