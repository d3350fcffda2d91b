/*
 * Holds the running game and the content check to the same verdict on each level of one static
 * table, which gives a level's name, the expected reason for refusal and its entities. The names
 * drive a theory, and both sides build the level from the same row: the game gets it through
 * remote settings, while the class fixture writes all rows into a copy of the content and runs the
 * check once. Two more tests cover a config.json on disk that mixes fair and broken levels, and
 * gold settings judged against the levels in force.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Playtest;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

/// <summary>
/// Levels that a player's config.json or the content may bring, on which the game and `content` agree.
/// </summary>
public sealed class LevelRulesTests(LevelRulesTests.CheckedContent content)
    : IClassFixture<LevelRulesTests.CheckedContent>
{
    /// <summary>
    /// ReasonFor reads these keys by position: the first letter tells position, turn or scale, and
    /// the second the axis. This field and Sizes must stay above Levels, because static
    /// initialisers run in textual order and the table enumerates both while it is built.
    /// </summary>
    private static readonly string[] Figures = ["pX", "pY", "pZ", "rX", "rY", "rZ", "sX", "sY", "sZ"];
    /// <summary>
    /// Powers of ten put each figure on both sides of its limit: a scale of 1 passes, while 10 is
    /// over the 8 that the reason names. With nine figures and two kinds, they add 108 rows to the
    /// table.
    /// </summary>
    private static readonly float[] Sizes = [1, 10, 100, 1000, 10_000, 100_000];

    /// <summary>Each level's name, the reason for which it is refused (null if it is not), and its entities.</summary>
    private static readonly (string Name, string? Reason, JObject[] Entities)[] Levels =
    [
        ("fair", null, Fair()),
        ("red with nothing", "PlayerRed, with neither a plot nor a building with a way slot: Each side can act",
            [Site("Barracks", "PlayerBlue", 0, -5), Site("Barracks", "Neutral", 0, 5)]),
        ("only neutral buildings", "PlayerBlue, with neither",
            [Site("Barracks", "Neutral", 0, -5), Site("Mine", "Neutral", 3, 0), Site("Stable", "Neutral", 0, 5)]),
        ("red with only a plot", null, [Fair()[0], Fair()[1], Site("BuildPoint", "PlayerRed", 3, 5)]),
        ("blue with only a plot", null, [Site("BuildPoint", "PlayerBlue", 3, -5), .. Fair()[1..]]),
        ("red at level 0 of 0", "PlayerRed, with neither a plot nor a building with a way slot",
            [.. Fair()[..2], Site("Barracks", "PlayerRed", 3, 5, Levelled(0, 0))]),
        ("blue at level 0 of 3", "PlayerBlue, with neither",
            [Site("Barracks", "PlayerBlue", 3, -5, Levelled(0, 3)), .. Fair()[1..]]),
        ("both at level 2 of 1", null,
            [Site("Barracks", "PlayerBlue", 3, -5, Levelled(2, 1)), Fair()[1],
                Site("Barracks", "PlayerRed", 3, 5, Levelled(2, 1))]),
        .. ((string[])["Soldier", "Archer", "Rider", "Way", "Eraser"]).Select(kind => (
            $"a {kind} placed", $"{kind} at (-3, 1): A level places only sites and scenery",
            With(Site(kind, "PlayerRed", -3, 1)))),
        ("a rock of red's that counts as a building", "Rock at (-3, 1): Only a building or a mine",
            With(Thing("Rock", "PlayerRed", new() { ["pX"] = -3, ["pZ"] = 1 }, Levelled(1, 1)))),
        ("a plot with a health", "BuildPoint at (3, 5): Only a building or a mine",
            [.. Fair()[..2], Site("BuildPoint", "PlayerRed", 3, 5, Healthy(10))]),
        ("a mine with a level and a health", null, [.. Fair()[..1], Site("Mine", "Neutral", -3, -5, Levelled(0, 0),
            Healthy(10)), Fair()[2]]),
        ("red far off the screen", "Barracks at (0, 14): Every site is seen whole between the bars of the HUD",
            [Site("BuildPoint", "PlayerBlue", 0, -5), Site("Barracks", "PlayerRed", 0, 14)]),
        ("red beside the screen", "Barracks at (7, 0): Every site is seen whole",
            [Site("BuildPoint", "PlayerBlue", 0, -5), Site("Barracks", "PlayerRed", 7, 0)]),
        .. ((string[])["pY 0.6", "pY -0.6", "pY -5", "pY 8", "rX 90", "rZ -30", "sX 2", "sY 0.5", "sZ 8"]).Select(
            figure => ($"red's site at {figure}", "Barracks at (3, 5): A site stands on the ground",
                (JObject[])[.. Fair()[..2], Thing("Barracks", "PlayerRed", new()
                {
                    ["pX"] = 3, ["pZ"] = 5, [figure[..2]] = float.Parse(figure[3..], CultureInfo.InvariantCulture),
                })])),
        ("blue's plot raised", "BuildPoint at (3, -5): A site stands on the ground",
            [Thing("BuildPoint", "PlayerBlue", new() { ["pX"] = 3, ["pZ"] = -5, ["pY"] = 1 }), .. Fair()[1..]]),
        ("a tall gate before red", "Barracks at (3, 5), behind Gate at (3, 3.2): The camera sees the top",
            With(Thing("Gate", "PlayerBlue", new() { ["pX"] = 3, ["pZ"] = 3.2f, ["sY"] = 8 }))),
        ("a tall oak before the mine", "Mine at (-3, -5), behind Oak at (-3, -6.5)",
            With(Thing("Oak", "Neutral", new() { ["pX"] = -3, ["pZ"] = -6.5f, ["sY"] = 8 }))),
        ("a low gate before red", null,
            With(Thing("Gate", "PlayerBlue", new() { ["pX"] = 3, ["pZ"] = 3.2f }))),
        ("a tall oak behind the mine", null,
            With(Thing("Oak", "Neutral", new() { ["pX"] = -3, ["pZ"] = -3.5f, ["sY"] = 8 }))),
        ("sites on top of one another", "Mine at (3.5, -4) and Barracks at (3, -5): No two sites stand nearer",
            With(Site("Mine", "Neutral", 3.5f, -4))),
        ("a site in the scenery", "Mine at (-3, -5) and Rock at (-3, -4.5): No scenery comes within 0.6",
            With(Thing("Rock", "Neutral", new() { ["pX"] = -3, ["pZ"] = -4.5f }))),
        ("a wall across the field", "Barracks at (3, 5): The player's ways reach every site",
            With(Thing("Wall", "PlayerBlue", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        ("a river across the field", "Barracks at (3, 5): The player's ways",
            With(Thing("Water", "Neutral", new() { ["pZ"] = 2, ["sX"] = 8, ["sZ"] = 0.5f }))),
        ("a fallen tree across the field", "Barracks at (3, 5): The player's ways",
            With(Thing("Oak", "Neutral", new() { ["rZ"] = 90, ["sY"] = 4 }))),
        ("red's gate across the field", "Barracks at (3, 5): The player's ways",
            With(Thing("Gate", "PlayerRed", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        ("a river into the woods", "Water at (-7, 12), where it meets them at (-7.",
            With(Thing("Water", "Neutral", new() { ["pX"] = -7, ["pZ"] = 12 }))),
        ("the player's gate across the field", null,
            With(Thing("Gate", "PlayerBlue", new() { ["pZ"] = 2, ["sX"] = 8 }))),
        .. Sizes.SelectMany(size => Figures.SelectMany(figure => ((string[])["Oak", "Water"]).Select(kind =>
            ($"{kind} {figure} {size}", ReasonFor(figure, size), With(Scenery(kind, figure, size)))))),
    ];

    /// <summary>
    /// Only the name travels to the theory, which looks the row up again, so names have to be
    /// unique: a lookup stops at the first match and a second row of the same name would never be
    /// tested.
    /// </summary>
    public static TheoryData<string> Names => [.. Levels.Select(level => level.Name)];

    /// <summary>
    /// A null reason demands silence from both sides. Otherwise the same piece of text must turn up
    /// in a warning of the game and in a fault of the content check.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void The_game_and_the_content_check_refuse_the_same_levels_and_say_why(string name)
    {
        var (_, reason, _) = Array.Find(Levels, level => level.Name == name);
        // The level is the only one in the listing, so the names that the game ends up with tell
        // whether the listing was taken or refused.
        using var game = new TestMeta(remoteSettings: new { levels_config = Listing(name) });
        var complaints = game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            .ToList();
        // The fixture has already run the check, so this only picks out the faults of the one
        // level.
        var faults = content.FaultsOf(name);

        if (reason is null)
        {
            // The joined messages are shown when the assertion fails, so that an unexpected
            // complaint can be read from the test's output.
            Assert.False(complaints.Any(), string.Join('\n', complaints));
            Assert.Equal([name], game.Get<LevelsConfig>().GetLevelNames());
            Assert.Empty(faults);
        }
        else
        {
            // Name and reason must stand in the same message. Further complaints are allowed,
            // since one odd figure may break more than one rule.
            Assert.Contains(complaints, message => message.Contains($"('{name}')") && message.Contains(reason));
            // A refused listing leaves the game with the levels that LevelsConfig.Load gives.
            Assert.Equal(LevelsConfig.Load().GetLevelNames(), game.Get<LevelsConfig>().GetLevelNames());
            Assert.Contains(faults, fault => fault.Contains(reason));
        }
    }

    /// <summary>
    /// The expected lines are composed from the rules themselves, so rewording a rule needs no
    /// change here as long as its opening words stay the same.
    /// </summary>
    [Fact]
    public void A_config_json_in_the_data_folder_names_each_broken_level_with_its_rule_and_mend()
    {
        (string Name, string Rule)[] broken =
        [
            ("a Soldier placed", "A level places"), ("red at level 0 of 0", "Each side can act"),
            ("red's site at pY 0.6", "A site stands"), ("a tall gate before red", "The camera sees"),
        ];
        var folder = Directory.CreateTempSubdirectory("wayhold-levels").FullName;
        // The fair level comes first, at index 0, which puts the broken ones at 1 to 4. The text
        // is kept to compare with the file at the end.
        var config = Config(new { levels_config = Listing(["fair", .. broken.Select(level => level.Name)]) });
        File.WriteAllText(Path.Combine(folder, "config.json"), config);
        try
        {
            // Declared outside the using block because they are filled while the game runs but
            // examined after it has been disposed.
            string[] complaints;
            List<LevelRule> rules;
            using (var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(folder) }))
            {
                // One message may report several levels, a line for each, so it is split to let
                // each line be compared whole.
                complaints = [.. game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning)
                    .SelectMany(entry => entry.Message.Split('\n'))];
                // One broken level is enough to refuse the whole listing, the fair level included.
                Assert.Equal(LevelsConfig.Load().GetLevelNames(), game.Get<LevelsConfig>().GetLevelNames());
                // The rules are built on the running game's own figures, so that their texts carry
                // the same numbers as its complaints.
                rules = [.. LevelRules.All(new App.LevelField(game.Get<App.BattleFigures>()))];
            }

            // Complaints number levels from 0 in the listing, so adding 1 steps over the fair
            // level: the first broken one is "Level 1".
            foreach (var (number, (name, start)) in broken.Index())
            {
                // Single makes the test fail if the opening words fit no rule or more than one.
                var rule = rules.Single(rule => rule.Rule.StartsWith(start, StringComparison.Ordinal));
                // What precedes the first ": " is the fault alone, such as "Soldier at (-3, 1)";
                // the rest is the start of the rule, which FaultOf supplies in full. A reason
                // without a colon is used whole.
                var fault = Array.Find(Levels, level => level.Name == name).Reason!.Split(": ")[0];
                Assert.Contains($"Level {number + 1} ('{name}'): {rule.FaultOf(fault)}", complaints);
            }

            Assert.DoesNotContain(complaints, line => line.Contains("('fair')"));
            // The game must leave the player's file as it found it, even when it refuses what is
            // in it.
            Assert.Equal(config, File.ReadAllText(Path.Combine(folder, "config.json")));
        }
        finally
        {
            // The game is disposed by now, so the folder is deleted only after its user is gone,
            // whether or not the assertions held.
            Directory.Delete(folder, recursive: true);
        }
    }

    // Red's starting gold, its rows of "rating bound:income", and the price of an archery, the dearest kind here.
    [Theory]
    [InlineData(0, "0:0", 50, "whose plots cost 50 gold and who has only 0 by then")]
    [InlineData(0, "600:0 1000:5", 50, "whose plots cost 50 gold and who has only 0 by then")]
    [InlineData(100, "0:1", 200, "whose plots cost 200 gold and who has only 160 by then")]
    [InlineData(0, "600:1 1000:5", 50, null)]
    public void Gold_that_leaves_a_side_unable_to_build_on_its_plot_is_refused_for_the_level_that_needs_it(
        int gold, string incomes, int archery, string? fault)
    {
        // "600:0 1000:5" becomes two rows, (600, 0) and (1000, 5), under the property names that
        // the setting uses.
        var rows = incomes.Split(' ').Select(row => row.Split(':'))
            .Select(row => new { Value1 = int.Parse(row[0]), Value2 = int.Parse(row[1]) });
        // Only the archery's price varies. At 50 it equals the others, and at 200 it is the
        // dearest, which is the cost that the complaint quotes.
        var prices = new[] { ("Barracks", 50), ("Archery", archery), ("Stable", 50) }
            .Select(price => new { building_id = price.Item1, value = price.Item2, increase_factor = 1.4f });
        var setting = new
        {
            stats = new object[]
            {
                new { id = "PlayerBlue", init_gold = 100, rating_gold_income = Income(4) },
                new { id = "PlayerRed", init_gold = gold, rating_gold_income = rows.ToArray() },
            },
            prices = prices.ToArray(),
        };
        // Both levels go out with the same gold. Red has a barracks in the fair one and only a
        // plot in the other, so only the second depends on what red can afford.
        var settings = new { levels_config = Listing(["fair", "red with only a plot"]), gold_config = setting };
        using var game = new TestMeta(remoteSettings: settings);

        var complaints =
            game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        // Red's starting gold shows which setting is in force: the cases send 0 or 100, so 50 can
        // only come from elsewhere.
        var redGold = game.Get<GoldConfig>().Stats.Single(stat => stat.AffiliationId == PlayerRed).InitialGold;
        // The levels are kept in each case; it is the gold setting that is refused.
        Assert.Equal(["fair", "red with only a plot"], game.Get<LevelsConfig>().GetLevelNames());
        if (fault is null)
        {
            // An income of 1 adds 60 by then, as in the case where 100 becomes 160. From 0 that
            // makes 60, enough for a plot's 50, so nothing is reported.
            Assert.Empty(complaints);
            Assert.Equal(gold, redGold);
            return;
        }

        // Exactly one complaint, so the fair level draws none although it was listed with the same
        // gold.
        var complaint = Assert.Single(complaints);
        Assert.Contains("[RemoteListenerGold]", complaint);
        Assert.Contains($"Level 1 ('red with only a plot'): PlayerRed, {fault}", complaint);
        Assert.Equal(50, redGold);
    }

    /// <summary>
    /// A single row with the bound 0, for a side whose income plays no part in the case.
    /// </summary>
    private static object[] Income(int gold) => [new { Value1 = 0, Value2 = gold }];

    /// <summary>
    /// A config.json keeps the settings under game_settings, whereas TestMeta is handed them
    /// without that wrapper.
    /// </summary>
    private static string Config(object settings) => JsonConvert.SerializeObject(new { game_settings = settings });

    /// <summary>
    /// The scene is a string that holds JSON, not a nested object, so Pack's text goes in as it is.
    /// </summary>
    private static JObject Listing(params string[] names) => new()
    {
        ["levels"] = new JArray(names.Select(name => new JObject
        {
            ["scene_name"] = name,
            ["is_reusable"] = true,
            ["scene"] = Pack(name),
        })),
    };

    /// <summary>
    /// Rows are packed more than once, for the game and for the content. Json.NET copies a token
    /// that already has a parent, so the table's entities stay usable.
    /// </summary>
    private static string Pack(string name) =>
        new JObject { ["entities"] = new JArray(Array.Find(Levels, level => level.Name == name).Entities) }.ToString();

    /// <summary>
    /// Gives the reason expected for one figure of a piece of scenery, or null if it is within
    /// bounds. The axis letter becomes an index: for "pZ", 'Z' - 'X' is 2, the third bound of
    /// Ground. A size equal to its limit passes, as the comparisons are strict.
    /// </summary>
    private static string? ReasonFor(string figure, float size) => (figure[0], size) switch
    {
        ('p', _) when size > EntityPackLimits.Ground[figure[1] - 'X'] => "position off the ground: keep it within",
        ('r', > EntityPackLimits.LargestTurn) => "turned by more than",
        ('s', > EntityPackLimits.LargestScale) => "scale outside 0.01 to 8: keep each of sX, sY and sZ within them",
        _ => null,
    };

    /// <summary>The fair level, with one thing more.</summary>
    private static JObject[] With(JObject added) => [.. Fair(), added];

    /// <summary>
    /// Files are named by the row's index, since level names hold spaces and other signs: "fair" is
    /// case_0.json and "red with nothing" case_1.json.
    /// </summary>
    private static string FileOf(string name) => $"case_{Array.FindIndex(Levels, level => level.Name == name)}.json";

    /// <summary>A barracks for each side, up the right of the field, and a mine beside the player's.</summary>
    private static JObject[] Fair() =>
        [Site("Barracks", "PlayerBlue", 3, -5), Site("Mine", "Neutral", -3, -5), Site("Barracks", "PlayerRed", 3, 5)];

    // Out of the way, on the left of the field, unless the figure moves it.
    private static JObject Scenery(string kind, string figure, float size)
    {
        var place = new JObject { ["pX"] = -4, ["pZ"] = 1 };
        // Replaces a default or adds a key: "pX" at 10 gives (10, 1) in place of (-4, 1), while
        // "sY" at 10 leaves the place and adds a height.
        place[figure] = size;
        return Thing(kind, "Neutral", place);
    }

    /// <summary>
    /// Only pX and pZ are given. Cases that need a height, turn or scale go through Thing instead.
    /// </summary>
    private static JObject Site(string kind, string side, float x, float z, params JObject[] components) =>
        Thing(kind, side, new() { ["pX"] = x, ["pZ"] = z }, components);

    /// <summary>
    /// The side is always the first component, and the extra ones follow in the order given.
    /// </summary>
    private static JObject Thing(string kind, string side, JObject place, params JObject[] components) => new()
    {
        ["id"] = kind,
        ["transformPack"] = place,
        ["components"] = new JArray(
            [new JObject { ["typeName"] = "AffiliationComponent", ["data"] = new JObject { ["value"] = side } },
                .. components]),
    };

    /// <summary>
    /// Current and greatest health are the same, so the only oddity of a row is that it has a
    /// health at all.
    /// </summary>
    private static JObject Healthy(int health) => new()
    {
        ["typeName"] = "HealthComponent",
        ["data"] = new JObject { ["value"] = health, ["max"] = health },
    };

    /// <summary>
    /// The level may lie above the most, as in the accepted "level 2 of 1". The other figures are
    /// the same in each row, so only these two decide a case.
    /// </summary>
    private static JObject Levelled(int level, int most) => new()
    {
        ["typeName"] = "BuildingLevelComponent",
        ["data"] = new JObject
        {
            ["level"] = level,
            ["maxLevels"] = most,
            ["growthFactor"] = 1.2f,
            ["nextWayOnLevel"] = 2,
        },
    };

    /// <summary>A copy of the content with every level of the table added to it, and what the check found.</summary>
    public sealed class CheckedContent : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the copy exists by the time
        /// levels are written into it.
        /// </summary>
        private readonly string _folder = ContentCopy.Make("wayhold-rules");
        private readonly List<string> _faults;

        /// <summary>
        /// xUnit builds a class fixture once for all the tests of the class, so the content is
        /// copied and checked a single time.
        /// </summary>
        public CheckedContent()
        {
            var listing = Path.Combine(_folder, "config", "levels.json");
            // The copy's own levels stay in the listing, and the table's are appended after them.
            var levels = JArray.Parse(File.ReadAllText(listing));
            foreach (var level in Levels)
            {
                File.WriteAllText(Path.Combine(_folder, "levels", FileOf(level.Name)), Pack(level.Name));
                levels.Add(new JObject { ["Name"] = level.Name, ["File"] = FileOf(level.Name) });
            }

            // The listing must be saved before the check runs, or the added files would not be
            // listed in it.
            File.WriteAllText(listing, levels.ToString());
            _faults = ContentCheck.Run(new HostSetup { ContentFolder = _folder });
        }

        /// <summary>
        /// A fault belongs to a level if it opens with that level's file. Faults about anything
        /// else are not returned.
        /// </summary>
        public IEnumerable<string> FaultsOf(string name) =>
            _faults.Where(fault => fault.StartsWith($"levels/{FileOf(name)}:", StringComparison.Ordinal));

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
