/*
 * Checks that ground meshes reach as far as the camera can see in windows wider or taller than the
 * screen. Each corner is cast as a ray onto the plane Y = 0, and some running model with the
 * ground material must cover the point it hits.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Tests;

public sealed class OutskirtsTests
{
    // The corners of what windows show of the screen's plane: one of 16:9, and one of 1:3.
    [Theory]
    [InlineData(-1167, 0)]
    [InlineData(2247, 1920)]
    [InlineData(0, -660)]
    [InlineData(1080, -660)]
    [InlineData(0, 2580)]
    [InlineData(1080, 2580)]
    public void Grass_lies_under_every_corner_of_a_wide_or_a_tall_window(float x, float y)
    {
        using var battle = new TestBattle();
        battle.Step();

        var camera = Camera.Main!;
        var ray = camera.ScreenToRay(new Vector2(x, y));
        // Solves for Y = 0: from a height of 10 with a direction Y of -0.5 the quotient is -20, so
        // the point lies 20 directions along the ray.
        var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        var grass = Scenes.Roots.SelectMany(root => root.FindAllBelow<Model>())
            .Where(model => model.IsRunning && model.Material == Material.Ground)
            .Select(model => (Near: model.Node.ToWorld(model.Mesh.Min), Far: model.Node.ToWorld(model.Mesh.Max)));

        Assert.Contains(grass, sheet => ground.X >= sheet.Near.X && ground.X <= sheet.Far.X
            && ground.Z >= sheet.Near.Z && ground.Z <= sheet.Far.Z);
    }
}
