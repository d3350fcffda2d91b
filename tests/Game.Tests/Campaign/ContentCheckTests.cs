/*
 * Checks that the content check passes the shipped content and reports each slip made in it. Every
 * test case gets an instance of its own and with it a fresh copy of the content, which Dispose
 * deletes, so one slip never reaches another case. A test changes a file of the copy through
 * Replace, runs Check, and looks for a fault that names the file and the reason.
 */
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private const string Level = "levels/green_meadow.json";
    /// <summary>
    /// The text after which new sites are inserted; it must match the level file to the space.
    /// </summary>
    private const string Entities = "\"entities\": [";

    private readonly string _folder = ContentCopy.Make("wayhold-content");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(Check());

    /// <summary>
    /// Each row names a file, a text in it, what replaces that text, and a part of the fault
    /// expected. The text must stand in the file exactly as given, or nothing is changed and no
    /// fault is found.
    /// </summary>
    [Theory]
    [InlineData("config/gold.json", "\"income_time\"", "\"incom_time\"", "incom_time")]
    [InlineData("config/battle.json", "\"Unit\": \"Rider\"", "\"Unit\": \"Dragon\"", "'Dragon' is no unit")]
    [InlineData("config/offers.json", "\"spell_id\": \"heal\"", "\"spell_id\": \"hail\"", "'hail' is no spell")]
    [InlineData("config/opponent/machines.json", "[\"heal\"", "[\"hail\"", "'hail' is no spell")]
    [InlineData("config/spell_views.json", "icons/spell_heal", "icons/nothing", "no picture 'icons/nothing'")]
    [InlineData("config/audio.json", "\"audio_clip\": \"coin\"", "\"audio_clip\": \"nothing\"", "nothing")]
    [InlineData("config/audio.json", "\"id\": \"capture\"", "\"id\": \"seize\"", "sound 'capture' is missing")]
    [InlineData("config/lessons/first_steps.json", "\"EndLevelGuid\": ", "\"EndLevelGuid\": 9", "is no guid")]
    [InlineData("config/lessons/helping_hands.json", "that archery strike", "that outpost strike", "'outpost', a name")]
    [InlineData("config/lessons/a_little_magic.json", "Choose Mend,", "Choose heal,", "'heal', a name")]
    [InlineData("config/lessons/helping_hands.json", "\"LevelIndex\": 1", "\"LevelIndex\": -1", "below 0")]
    [InlineData("config/lessons/first_steps.json", "the empty plot", "the empty build point", "'build point', a")]
    [InlineData("text/en.json", "with the right building", "with the right towers", "'towers', a name")]
    [InlineData(Level, "\"pX\"", "\"posX\"", "posX")]
    [InlineData(Level, "\"HealthComponent\"", "\"ManaComponent\"", "no component 'ManaComponent'")]
    [InlineData(Level, "\"max\"", "\"most\"", "field 'max' is missing")]
    [InlineData(Level, "\"PlayerRed\"", "\"Neutral\"", "PlayerRed, with neither a plot nor a building with a way")]
    public void A_slip_is_reported_with_its_file_and_the_reason(string file, string right, string wrong, string reason)
    {
        Replace(file, right, wrong);

        // The fault must begin with the changed file, so one reported against another file does
        // not count.
        Assert.Contains(Check(), fault => fault.StartsWith(file, StringComparison.Ordinal) && fault.Contains(reason));
    }

    /// <summary>
    /// Each placed text is a kind with its X and Z. Four waters at a distance of 2 hem in the mine
    /// at (0, 0), so that no way of the player can reach it.
    /// </summary>
    [Theory]
    [InlineData("'Castle' is no kind", "Castle 0 0")]
    [InlineData("Mine at (0, 10): Every site is seen whole between the bars of the HUD", "Mine 0 10")]
    [InlineData("Mine at (7, 0): Every site is seen whole", "Mine 7 0")]
    [InlineData("and Mine at (0, 0): No two sites stand nearer", "Mine 0 0", "BuildPoint 1.5 1")]
    [InlineData("Mine at (0, 0) and Rock at (0.5, 0): No scenery comes within", "Mine 0 0", "Rock 0.5 0")]
    [InlineData("Mine at (0, 0): The player's ways", "Mine 0 0", "Water 0 2", "Water 0 -2", "Water 2 0", "Water -2 0")]
    [InlineData("Water at (-7, 12), where it meets them at", "Water -7 12")]
    public void A_badly_placed_site_is_reported(string reason, params string[] placed)
    {
        // "Mine 0 10" becomes an entity with the id Mine, pX 0 and pZ 10. The comma at its end
        // joins it to the next one or to the entities already in the level.
        var entities = placed.Select(each => each.Split(' ')).Select(words =>
            $$"""{ "id": "{{words[0]}}", "transformPack": { "pX": {{words[1]}}, "pZ": {{words[2]}} } },""");
        Replace(Level, Entities, Entities + string.Concat(entities));

        Assert.Contains(Check(), fault => fault.StartsWith(Level, StringComparison.Ordinal) && fault.Contains(reason));
    }

    private List<string> Check() => ContentCheck.Run(new HostSetup { ContentFolder = _folder });

    private void Replace(string file, string right, string wrong)
    {
        // Replaces every occurrence, with case and spaces taken exactly.
        var path = Path.Combine(_folder, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));
    }
}
