using Wayhold.Engine.Rendering;
using Wayhold.Framework.Common;
using Wayhold.Game.App;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;

namespace Wayhold.Game.Tests;

public sealed class SceneryModelTests
{
    [Theory]
    [InlineData("Oak")]
    [InlineData("Tree")]
    [InlineData("Rock")]
    [InlineData("Water")]
    [InlineData("Wall")]
    [InlineData("Gate")]
    public void Scenery_stops_gaining_parts_however_large_a_level_makes_it(string kind)
    {
        var (large, vast) = (CornersAt(kind, 1000), CornersAt(kind, 100_000));

        Assert.Equal(large, vast);
        Assert.InRange(vast, 1, 50_000);
    }

    [Fact]
    public void The_camera_shows_the_field_where_the_rules_of_a_level_expect_it()
    {
        using var battle = new TestBattle();
        Vector3[] points = [new(-5, 0, -8), new(5, 0, 8), new(0, 0, 0), new(3.5f, 1, -2)];

        Assert.All(points, point =>
            Assert.Equal(0, Vector2.Distance(TestBattle.OnScreen(point), Battlefield.OnScreen(point)), 0.01f));
    }

    /// <summary>The corners of all the meshes of one piece of scenery, built by the level builder at a size.</summary>
    private static int CornersAt(string kind, float size)
    {
        using var battle = new TestBattle();
        var before = Corners();

        // Built from a pack in hand, the level skips the bounds that a level file is held to.
        var place = TransformPack.At(Vector3.Zero);
        place.SetScale(new Vector3(size, 1, size));
        var pack = new LevelPack { entities = [new EntityPack { id = kind, transformPack = place }] };
        battle.Services.Resolve<LevelBuilder>().Build(pack);
        battle.Step();
        return Corners() - before;

        static int Corners() => Scenes.Roots.SelectMany(root => root.Subtree())
            .Select(node => node.Find<Model>()?.Mesh.Vertices.Length ?? 0)
            .Sum();
    }
}
