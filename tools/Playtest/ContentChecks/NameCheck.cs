using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Game.Tutorial;

namespace Wayhold.Playtest;

/// <summary>
/// Checks that what the player reads calls each kind of building and spell by the name that the game shows for it.
/// Flagged are the names that the game uses for a kind without showing them (its key, or a spell's id) and the words
/// that a writer reaches for in place of a shown name, as long as the game shows neither as a name or in its texts.
/// </summary>
internal sealed partial class NameCheck(ContentFiles files, Faults faults)
{
    private const string TextTable = "text/en.json";

    // Words for a building or a spell that are names of no kind of this game.
    private static readonly string[] Strangers =
    [
        "outpost", "tower", "castle", "fort", "fortress", "citadel", "stronghold", "garrison", "bastion", "barrack",
        "build point", "healing", "heal spell", "gold spell", "swap spell",
    ];

    public void Run()
    {
        var buildings = files.Get<BuildingUIViewConfig>().Buildings;
        var spells = files.Get<SpellUIViewConfig>().Spells;
        var texts = JsonConvert.DeserializeObject<Dictionary<string, string>>(Content.ReadText(TextTable)) ?? [];

        string[] shownNames =
            [.. buildings.Select(each => each.DisplayName), .. spells.Select(each => each.DisplayName)];
        var shownWords = Words(texts.Values.Concat(spells.Select(spell => spell.DescriptionFormat)));
        string[] unshownNames = [.. buildings.Select(each => each.EntityTag), .. spells.Select(each => each.Id)];

        var wrong = unshownNames.Select(Spoken).Where(name => !shownWords.Contains(name)).Concat(Strangers)
            .SelectMany(Forms)
            .Except(shownNames.Select(Spoken).SelectMany(Forms))
            .ToArray();

        foreach (var (path, lesson) in files.All<TutorialData>())
            Report(path, MessagesOf(lesson), wrong);

        // The game's own texts are where a stranger would hide, while an unshown key could pass for a word of them.
        var strangers = Strangers.SelectMany(Forms).Except(shownNames.Select(Spoken).SelectMany(Forms)).ToArray();
        Report(TextTable, texts.Values, strangers);
        Report(files.PathOf<SpellUIViewConfig>(), spells.Select(spell => spell.DescriptionFormat), strangers);
    }

    private static IEnumerable<string> MessagesOf(TutorialData lesson) => Members.Of(lesson)
        .Where(each => each.Member.DeclaringType == typeof(MessageStep)
            && each.Member.Name == nameof(MessageStep.Message))
        .Select(each => (string)each.Value);

    /// <summary>A key as it would be written in a sentence: BuildPoint is "build point".</summary>
    private static string Spoken(string name) => WordStart().Replace(name, " $1").Trim().ToLowerInvariant();

    /// <summary>A name and its plurals.</summary>
    private static IEnumerable<string> Forms(string name) =>
        name.EndsWith('y') ? [name, name[..^1] + "ies"] : [name, name + "s", name + "es"];

    private static HashSet<string> Words(IEnumerable<string> texts) =>
        [.. texts.SelectMany(text => WordOf().Matches(text.ToLowerInvariant()).Select(word => word.Value))];

    private void Report(string path, IEnumerable<string> texts, string[] wrong)
    {
        foreach (var text in texts)
        {
            var lower = text.ToLowerInvariant();
            foreach (var name in wrong.Where(name => Regex.IsMatch(lower, $@"\b{Regex.Escape(name)}\b")))
                faults.Add(path, $"\"{text}\" calls something '{name}', a name that the game does not show.");
        }
    }

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"[a-z]+")]
    private static partial Regex WordOf();
}
