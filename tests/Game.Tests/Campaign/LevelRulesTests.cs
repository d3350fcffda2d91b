using Newtonsoft.Json.Linq;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>Levels that a player's config.json or the content may bring, on which the game and `content` agree.</summary>
public sealed class LevelRulesTests(LevelRulesTests.CheckedContent content)
    : IClassFixture<LevelRulesTests.CheckedContent>
{
    private static readonly string[] Figures = ["pX", "pY", "pZ", "rX", "rY", "rZ", "sX", "sY", "sZ"];
    private static readonly float[] Sizes = [1, 10, 100, 1000, 10_000, 100_000];

    /// <summary>Each level's name, the reason for which it is refused (null if it is not), and its entities.</summary>
    private static readonly (string Name, string? Reason, JObject[] Entities)[] Levels =
    [
        ("fair", null, Fair()),
        ("red with nothing", "PlayerRed has neither a plot nor a building that sends units: give it",
            [Site("Barracks", "PlayerBlue", 0, -5), Site("Barracks", "Neutral", 0, 5)]),
        ("only neutral buildings", "PlayerBlue has neither",
            [Site("Barracks", "Neutral", 0, -5), Site("Mine", "Neutral", 3, 0), Site("Stable", "Neutral", 0, 5)]),
        ("red far off the screen", "Barracks at (0, 14) is off the screen or under the HUD: move it",
            [Site("BuildPoint", "PlayerBlue", 0, -5), Site("Barracks", "PlayerRed", 0, 14)]),
        ("red beside the screen", "Barracks at (7, 0) is off the screen",
            [Site("BuildPoint", "PlayerBlue", 0, -5), Site("Barracks", "PlayerRed", 7, 0)]),
        ("sites on top of one another", "Mine at (3.5, -4) overlaps Barracks at (3, -5): keep sites 2 apart",
            With(Site("Mine", "Neutral", 3.5f, -4))),
        ("a site in the scenery", "Mine at (-3, -5) overlaps the scenery, Rock at (-3, -4.5): move them apart",
            With(Thing("Rock", "Neutral", new() { ["pX"] = -3, ["pZ"] = -4.5f }))),
        ("a wall across the field", "No way of the player's can reach Barracks at (3, 5): leave a gap",
            With(Thing("Wall", "PlayerBlue", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        ("a river across the field", "can reach Barracks at (3, 5)",
            With(Thing("Water", "Neutral", new() { ["pZ"] = 2, ["sX"] = 8, ["sZ"] = 0.5f }))),
        ("a fallen tree across the field", "can reach Barracks at (3, 5)",
            With(Thing("Oak", "Neutral", new() { ["rZ"] = 90, ["sY"] = 4 }))),
        ("red's gate across the field", "can reach Barracks at (3, 5)",
            With(Thing("Gate", "PlayerRed", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        ("a river into the woods", "Water at (-7, 12) reaches into the woods beside the field",
            With(Thing("Water", "Neutral", new() { ["pX"] = -7, ["pZ"] = 12 }))),
        ("the player's gate across the field", null,
            With(Thing("Gate", "PlayerBlue", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        .. Sizes.SelectMany(size => Figures.SelectMany(figure => ((string[])["Oak", "Water"]).Select(kind =>
            ($"{kind} {figure} {size}", ReasonFor(figure, size), With(Scenery(kind, figure, size)))))),
    ];

    public static TheoryData<string> Names => [.. Levels.Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_game_and_the_content_check_refuse_the_same_levels_and_say_why(string name)
    {
        var (_, reason, _) = Array.Find(Levels, level => level.Name == name);
        using var game = new TestMeta(remoteSettings: new { levels_config = Listing(name) });
        var complaints = game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            .ToList();
        var faults = content.FaultsOf(name);

        if (reason is null)
        {
            Assert.False(complaints.Any(), string.Join('\n', complaints));
            Assert.Equal([name], game.Get<LevelsConfig>().GetLevelNames());
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(complaints, message => message.Contains($"('{name}')") && message.Contains(reason));
            Assert.Equal(LevelsConfig.Load().GetLevelNames(), game.Get<LevelsConfig>().GetLevelNames());
            Assert.Contains(faults, fault => fault.Contains(reason));
        }
    }

    private static JObject Listing(string name) => new()
    {
        ["levels"] = new JArray(new JObject
        {
            ["scene_name"] = name,
            ["is_reusable"] = true,
            ["scene"] = Pack(name),
        }),
    };

    private static string Pack(string name) =>
        new JObject { ["entities"] = new JArray(Array.Find(Levels, level => level.Name == name).Entities) }.ToString();

    private static string? ReasonFor(string figure, float size) => (figure[0], size) switch
    {
        ('p', _) when size > EntityPackLimits.Ground[figure[1] - 'X'] => "position off the ground: keep it within",
        ('r', > EntityPackLimits.LargestTurn) => "turned by more than",
        ('s', > EntityPackLimits.LargestScale) => "scale outside 0.01 to 8: keep each of sX, sY and sZ within them",
        _ => null,
    };

    /// <summary>The fair level, with one thing more.</summary>
    private static JObject[] With(JObject added) => [.. Fair(), added];

    private static string FileOf(string name) => $"case_{Array.FindIndex(Levels, level => level.Name == name)}.json";

    /// <summary>A barracks for each side, up the right of the field, and a mine beside the player's.</summary>
    private static JObject[] Fair() =>
        [Site("Barracks", "PlayerBlue", 3, -5), Site("Mine", "Neutral", -3, -5), Site("Barracks", "PlayerRed", 3, 5)];

    // Out of the way, on the left of the field, unless the figure moves it.
    private static JObject Scenery(string kind, string figure, float size)
    {
        var place = new JObject { ["pX"] = -4, ["pZ"] = 1 };
        place[figure] = size;
        return Thing(kind, "Neutral", place);
    }

    private static JObject Site(string kind, string side, float x, float z) =>
        Thing(kind, side, new() { ["pX"] = x, ["pZ"] = z });

    private static JObject Thing(string kind, string side, JObject place) => new()
    {
        ["id"] = kind,
        ["transformPack"] = place,
        ["components"] = new JArray(new JObject
        {
            ["typeName"] = "AffiliationComponent",
            ["data"] = new JObject { ["value"] = side },
        }),
    };

    /// <summary>A copy of the content with every level of the table added to it, and what the check found.</summary>
    public sealed class CheckedContent : IDisposable
    {
        private readonly string _folder = ContentCopy.Make("wayhold-rules");
        private readonly List<string> _faults;

        public CheckedContent()
        {
            var listing = Path.Combine(_folder, "config", "levels.json");
            var levels = JArray.Parse(File.ReadAllText(listing));
            foreach (var level in Levels)
            {
                File.WriteAllText(Path.Combine(_folder, "levels", FileOf(level.Name)), Pack(level.Name));
                levels.Add(new JObject { ["Name"] = level.Name, ["File"] = FileOf(level.Name) });
            }

            File.WriteAllText(listing, levels.ToString());
            _faults = ContentCheck.Run(new HostSetup { ContentFolder = _folder });
        }

        public IEnumerable<string> FaultsOf(string name) =>
            _faults.Where(fault => fault.StartsWith($"levels/{FileOf(name)}:", StringComparison.Ordinal));

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
