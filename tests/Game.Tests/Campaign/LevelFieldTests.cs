/*
 * Tests that the level rules, which work on plain shapes, agree with the running battle.
 * LevelField supplies a piece's shape on the ground and its look, and the tests compare these with
 * ray casts and with the mesh of the same piece in a TestBattle. The last test gives the rule
 * about the woods other edges, through a field that stands in front of the shipped one.
 */
using Newtonsoft.Json.Linq;
using Wayhold.Engine.Physics;
using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

public sealed class LevelFieldTests
{
    /// <summary>Lines that pass this near an edge may go either way.</summary>
    private const float Grazing = 0.02f;

    [Theory]
    [InlineData("Wall")]
    [InlineData("Water")]
    [InlineData("Rock")]
    [InlineData("Oak")]
    [InlineData("Gate")]
    [InlineData("Tree")]
    public void The_rules_of_a_level_see_the_ground_that_the_battle_blocks(string kind)
    {
        // Seeding with the length of the name makes each case repeatable; kinds with names of the
        // same length draw the same numbers.
        var random = new Random(kind.Length);
        using var battle = new TestBattle();
        var field = new LevelField(battle.Services.Resolve<BattleFigures>());
        const int mask = 1 << BattleLayers.Obstacles;
        // Only the number of hits is looked at, so a small buffer is enough.
        var hits = new RayHit[4];

        for (var trial = 0; trial < 40; trial++)
        {
            var place = TransformPack.At(new Vector3(Next(-2, 2), 0, Next(-2, 2)));
            // Every third trial tilts the piece by up to 90 degrees, and every fourth tips it by a
            // quarter turn. Trials 0, 12, 24 and 36 do both, and the rest only turn it on the
            // ground.
            place.SetRotation(new Vector3(trial % 3 == 0 ? Next(-90, 90) : 0, Next(0, 360), trial % 4 == 0 ? 90 : 0));
            place.SetScale(new Vector3(Next(0.3f, 3), Next(0.3f, 3), Next(0.3f, 3)));
            var level = new JObject
            {
                ["entities"] = new JArray(JObject.FromObject(new { id = kind, transformPack = place })),
            };
            battle.StartLevel(level.ToString());
            // The frame puts the new piece's colliders in place before any ray is cast.
            battle.Step();
            var shape = field.ShapeOf(kind, place);

            for (var line = 0; line < 20; line++)
            {
                var (from, to) = (new Vector3(Next(-6, 6), 0, Next(-6, 6)), new Vector3(Next(-6, 6), 0, Next(-6, 6)));
                var sideways = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * Grazing;
                // Skips a line that starts within 0.02 of the shape, or that crosses it when moved
                // 0.02 to one side but not to the other. So near an edge, rounding alone could
                // make the two answers differ.
                if (shape.DistanceTo(from) < Grazing || shape.Crosses(from + sideways, to + sideways) !=
                    shape.Crosses(from - sideways, to - sideways))
                    continue;

                var isHit = Casts.Ray(from, Vector3.Normalize(to - from), Vector3.Distance(from, to), mask, hits) > 0;
                Assert.True(isHit == shape.Crosses(from, to), $"{kind} at {place}, from {from} to {to}");
            }
        }

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }

    /// <summary>
    /// The sizes are far from even, such as a rock 0.02 wide, so a look that ignored the scale, or
    /// applied it differently from the drawn mesh, would show.
    /// </summary>
    [Theory]
    [InlineData("Rock", 0.02f, 1, 1)]
    [InlineData("Oak", 1, 0.333f, 1)]
    [InlineData("Water", 2.257f, 1, 0.5f)]
    [InlineData("Wall", 3.125f, 1, 0.01f)]
    public void The_rules_of_a_level_see_scenery_at_the_size_that_its_look_is_made(
        string kind, float width, float height, float depth)
    {
        using var battle = new TestBattle();
        var field = new LevelField(battle.Services.Resolve<BattleFigures>());
        var place = TransformPack.At(new Vector3(-3, 0, 1));
        place.SetScale(new Vector3(width, height, depth));
        battle.StartLevel(new JObject
        {
            ["entities"] = new JArray(JObject.FromObject(new { id = kind, transformPack = place })),
        }.ToString());
        battle.Step();

        // Single holds because the level has just this one piece.
        var look = battle.All<EntityIdentifier>().Single().View().FindAllBelow<Model>().First().Mesh;
        var drawn = GroundShape.Around(look.Min, look.Max, place);
        var seen = field.LookOf(kind, place);
        Assert.Equal((drawn.Centre, drawn.Top), (seen.Centre, seen.Top));
    }

    /// <summary>A river that runs off the left of the field, near its far end.</summary>
    private const string River = """{ "entities": [{ "id": "Water", "transformPack": { "pX": -7, "pZ": 12 } }] }""";

    /// <summary>
    /// The river meets the woods at z = 11. In the shipped field that lies beyond 10.6, so the
    /// narrower 7.4 counts; with the far edge at 13 it does not, and 6.5 counts. Woods 20 from the
    /// middle are out of its reach, so no fault is expected.
    /// </summary>
    [Theory]
    [InlineData(null, "10.1 from the middle in X, and 7.4 where Z is beyond 10.6 or -11.6", "(-7.4, 11)")]
    [InlineData(new[] { 6.5f, 4, 13, -4 }, "6.5 from the middle in X, and 4 where Z is beyond 13 or -4", "(-6.5, 11)")]
    [InlineData(new[] { 20f, 20, 0, 0 }, "20 from the middle in X, and 20 where Z is beyond 0 or 0", null)]
    public void The_rule_about_the_woods_names_and_keeps_the_woods_of_the_field(
        float[]? woods, string named, string? meeting)
    {
        using var battle = new TestBattle();
        var shipped = new LevelField(battle.Services.Resolve<BattleFigures>());
        // A null array does not match the pattern, so the first row tests the shipped woods.
        ILevelField field = woods is [var open, var wooded, var far, var near]
            ? new Wooded(shipped, new(open, wooded, far, near))
            : shipped;

        // The rule is built from the same field that the faults are sought in, so its wording and
        // its verdict must both follow the woods given.
        var rule = LevelRules.All(field).Single(rule => rule.Rule.Contains("the woods"));
        var faults = LevelRules.FindFaults(LevelPack.Parse(River), field, battle.Gold.Config, rule);

        Assert.Contains($"beside the field: {named}.", rule.Rule);
        var expected = meeting is null ? "" : $"Water at (-7, 12), where it meets them at {meeting}";
        // Cuts each fault at its first colon, leaving the place without the rule's text. A second
        // fault would add a line and fail the comparison.
        Assert.Equal(expected, string.Join('\n', faults.Select(fault => fault[..fault.IndexOf(':')])));
    }

    /// <summary>The field with its woods elsewhere.</summary>
    private sealed class Wooded(ILevelField shipped, WoodsEdge woods) : ILevelField
    {
        public Vector3 Eye => shipped.Eye;

        /// <summary>
        /// The one answer that differs; all others are passed on to the shipped field.
        /// </summary>
        public WoodsEdge Woods => woods;

        public LevelPiece PieceOf(string key) => shipped.PieceOf(key);

        public BuildingLevelComponent LevelOf(string key) => shipped.LevelOf(key);

        public GroundShape ShapeOf(string key, TransformPack place) => shipped.ShapeOf(key, place);

        public GroundShape LookOf(string key, TransformPack place) => shipped.LookOf(key, place);

        public bool IsInView(Vector3 site) => shipped.IsInView(site);
    }
}
