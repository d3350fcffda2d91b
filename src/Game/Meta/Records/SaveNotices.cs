using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Wayhold.Game.Meta;

/// <summary>
/// What the player hears at the start of what became of the save: what damage cost, and progress beside the save that
/// is newer than it. Nothing is merged or chosen for the player: the line says where each file lies and how to go on
/// from it with the game closed.
/// </summary>
public static class SaveNotices
{
    private const string Prefix = LocalStorageProvider.DefaultPrefix, Coins = "currencies.soft";

    /// <summary>Each record in the player's words, in the order in which they are named.</summary>
    private static readonly (string Record, string Words)[] Lost =
    [
        ("levels", "your level"),
        ("rating", "your rating"),
        ("currencies", "your coins"),
        ("spells", "your spells' charges and unlocks"),
        ("rating_progression_rewards", "your steps on the reward track"),
        ("owed_rewards", "what the last game still owed you"),
        ("audio", "the sound levels"),
        ("analytics", "the game's counts of your play"),
    ];

    /// <summary>Tells what the save's note of damage holds, and each newer file beside the save.</summary>
    public static void TellAtStart()
    {
        if (Preferences.UntoldDamage is { } damage)
            SaveTrouble.Tell(SaveTroubleCause.DamageIsFound, DamageLine(damage), isWarning: true);
        if (Preferences.NewerBeside is [_, ..] beside)
        {
            SaveTrouble.Tell(
                SaveTroubleCause.NewerProgressIsBeside, string.Join(" ", beside.Select(BesideLine)), isWarning: true);
        }
    }

    /// <summary>Once the player has been shown the lines, the note of damage has served, and goes.</summary>
    public static void Shown()
    {
        if (!Preferences.Has(Preferences.UntoldDamageKey))
            return;

        Preferences.Delete(Preferences.UntoldDamageKey);
        Preferences.Flush();
    }

    public static string DamageLine(DamageNote damage)
    {
        var named = Lost.Where(record => damage.Lost.Contains(Prefix + record.Record)).Select(record => record.Words)
            .ToArray();
        var what = named switch
        {
            [] => "Part of your save was found damaged and could not be read, and is lost",
            [var one] => $"Your save was found damaged: what it held of {one} could not be read, and is lost",
            _ => $"Your save was found damaged: what it held of {string.Join(", ", named[..^1])} and {named[^1]} could "
                + "not be read, and is lost",
        };
        var copy = Application.Files.PathOf(damage.Copy);
        return $"{what}. The save as it was found is kept as {copy}. To put it back, close the game and give that file "
            + $"the name {Preferences.FileName}.";
    }

    private static string BesideLine(SaveBeside beside)
    {
        var holds = new List<string>();
        if (Number(beside, "levels", "levelNumber") is { } level)
            holds.Add(string.Create(CultureInfo.InvariantCulture, $"level {level + 1:N0}"));
        if (Number(beside, "currencies", Coins) is { } coins)
            holds.Add(string.Create(CultureInfo.InvariantCulture, $"{coins:N0} coins"));
        var held = holds is [] ? "" : $" ({string.Join(", ", holds)})";
        return $"Progress newer than your save lies beside it in {beside.Path}{held}. To go on from it, close the "
            + $"game and give that file the name {Preferences.FileName}.";
    }

    /// <summary>A whole number from a record in the file, by its path in the record, if it holds one there.</summary>
    private static long? Number(SaveBeside beside, string record, string figure)
    {
        try
        {
            return beside.Values.GetValueOrDefault(Prefix + record) is { } text
                && JObject.Parse(text).SelectToken(figure) is JValue { Type: JTokenType.Integer } value
                ? value.ToObject<long>()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
