/*
 * Puts a level 4 building in each corner of the playable area and checks that its models and
 * running signs, projected to the screen, fall between the two bands kept for the HUD.
 */
using Wayhold.Engine.Rendering;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using static Wayhold.Game.Battle.AffiliationConstantID;

namespace Wayhold.Game.Tests;

public sealed class BattlefieldTests
{
    /// <summary>
    /// Heights of the bands at the top and bottom of the screen. Screen y grows upwards, so a point
    /// must lie from 250 to the viewport's height less 210.
    /// </summary>
    private const int HudAbove = 210;
    private const int HudBelow = 250;

    [Theory]
    [InlineData("Barracks")]
    [InlineData("Archery")]
    [InlineData("Stable")]
    public void The_grandest_building_and_its_sign_are_clear_of_the_HUD_in_every_corner(string kind)
    {
        using var battle = new TestBattle();
        var (min, max) = (Battlefield.PlayableArea.Min, Battlefield.PlayableArea.Max);
        (float, float)[] corners = [(min.X, min.Y), (max.X, min.Y), (min.X, max.Y), (max.X, max.Y)];
        var buildings = Array.ConvertAll(
            corners, corner => battle.Building(PlayerBlue, kind: kind, at: corner, level: 4));
        battle.Step();

        var eye = Camera.Main!.Node;
        // Icons face the camera, so their offsets are taken along its axes; the point is the
        // middle of an icon's lower edge.
        var signs = buildings.SelectMany(building => building.View().FindAllBelow<FieldIcon>())
            .Where(icon => icon.IsRunning)
            .Select(
                icon => icon.Node.Position + eye.Right * icon.Offset.X + eye.Up * (icon.Offset.Y - icon.Height / 2));
        var tops = buildings.SelectMany(building => building.View().FindAllBelow<Model>())
            .Select(model => model.Node.ToWorld(Vector3.UnitY * model.Mesh.Max.Y));

        Assert.All(signs.Concat(tops).Select(TestBattle.OnScreen), point =>
        {
            Assert.InRange(point.X, 0, Viewport.Width);
            Assert.InRange(point.Y, HudBelow, Viewport.Height - HudAbove);
        });
    }
}
