/*
 * Runs single widgets in a bare headless host, without a game or navigation. Each test adds its
 * widget to the active scene, steps the host's time and checks where the moved nodes have ended
 * up.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.Screens;

namespace Wayhold.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void Neighbouring_columns_of_tiles_slide_against_each_other_and_come_round()
    {
        using var host = new HeadlessHost();
        var container = Scenes.Active.Add(new RectNode());
        container.Add(new TileAnimation(new Template<Image>(() => new RectNode().Sized(10).Add(new Image())), container)
        {
            Row = 2,
            Column = 2,
            CellSize = new Vector2(100),
            Direction = Vector2.UnitY,
            Speed = 10,
        });

        host.StepSeconds(1);

        // In one second at speed 10 a tile travels 10 units. Rounding removes the small error left
        // by adding up frame times.
        var heights = container.Children.Cast<RectNode>().Select(tile => MathF.Round(tile.AnchorOffset.Y));
        Assert.Equal([-40, 40, -40, 40], heights);
    }

    [Fact]
    public void A_flight_stays_inside_its_parent_and_calls_back_on_the_target_after_its_duration()
    {
        using var host = new HeadlessHost();
        var icon = Scenes.Active.Add(new RectNode()).AddRect("Icon").Sized(10).At(Anchor.BottomLeft, 20, 20);
        var path = icon.Add(new RewardPath
        {
            IsUseHanding = true,
            HandingDuration = 0.5f,
            MoveParam = new() { RangePerpendicular = new Vector2(5), Duration = 1 },
            ScaleParam = new() { endValue = Vector3.One },
        });
        var (target, hasLanded) = (new Vector3(20, 1800, 0), false);

        path.MoveTo(target, () => hasLanded = true);
        // Leaving the viewport also ends the wait, so a flight that strays fails at once because
        // hasLanded is still false.
        host.StepUntil(() => hasLanded || !Viewport.Bounds.Contains(icon.ScreenPosition));

        Assert.True(hasLanded && Vector3.Distance(target, icon.Position) < 0.1f);
        // The host is new and the flight starts before any step, so the time elapsed is the length
        // of the flight.
        Assert.Equal(path.Duration, Time.Elapsed, 0.05);
    }
}
