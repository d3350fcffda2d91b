using Newtonsoft.Json.Linq;
using Wayhold.Engine.Physics;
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
        var random = new Random(kind.Length);
        using var battle = new TestBattle();
        var field = new LevelField(battle.Services.Resolve<BattleFigures>());
        const int mask = 1 << BattleLayers.Obstacles;
        var hits = new RayHit[4];

        for (var trial = 0; trial < 40; trial++)
        {
            var place = TransformPack.At(new Vector3(Next(-2, 2), 0, Next(-2, 2)));
            place.SetRotation(new Vector3(trial % 3 == 0 ? Next(-90, 90) : 0, Next(0, 360), trial % 4 == 0 ? 90 : 0));
            place.SetScale(new Vector3(Next(0.3f, 3), Next(0.3f, 3), Next(0.3f, 3)));
            var level = new JObject
            {
                ["entities"] = new JArray(JObject.FromObject(new { id = kind, transformPack = place })),
            };
            battle.StartLevel(level.ToString());
            battle.Step();
            var shape = field.ShapeOf(kind, place);

            for (var line = 0; line < 20; line++)
            {
                var (from, to) = (new Vector3(Next(-6, 6), 0, Next(-6, 6)), new Vector3(Next(-6, 6), 0, Next(-6, 6)));
                var sideways = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * Grazing;
                if (shape.DistanceTo(from) < Grazing || shape.Crosses(from + sideways, to + sideways) !=
                    shape.Crosses(from - sideways, to - sideways))
                    continue;

                var isHit = Casts.Ray(from, Vector3.Normalize(to - from), Vector3.Distance(from, to), mask, hits) > 0;
                Assert.True(isHit == shape.Crosses(from, to), $"{kind} at {place}, from {from} to {to}");
            }
        }

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }
}
