/*
 * Mixes seeded mistakes into the play of a follower that otherwise does what the screen asks. The
 * base class's turn loop hands Act the move asked for. In battle or under a pop-up, one roll of
 * 100 then picks a stray click or drag, a pause, a reversed or repeated move, or the right one.
 * All choices draw on one Random, so a seed repeats its choices only while the number and order of
 * draws stay the same.
 */
using Wayhold.Engine.UI;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>Follows the hand in the end, but also presses anything, draws wrong ways, and wanders off.</summary>
public sealed class ClumsyFollower(RunningGame game, int seed) : HandFollower(game)
{
    private const int LongestWaitSeconds = 60;
    private const float SlowFrameSeconds = 0.1f;

    private readonly Random _random = new(seed);

    protected override void Act(Move? asked)
    {
        // What is done on the screens around the battle is no part of a lesson.
        if (Game.Screen is not (GameScreen or ScreenPopUp))
        {
            base.Act(asked);
            return;
        }

        // The bounds are cumulative, and a failed guard passes the roll on. A 52 with nothing
        // asked skips both guarded cases and lands in the one below 68, where the base does
        // nothing with a null move.
        switch (_random.Next(100))
        {
            case < 10:
                Make(Move.Click(AnyPoint()));
                break;
            case < 18:
                Make(Move.Click(AnySite()));
                break;
            case < 25:
                Make(Move.Click(AnyButton()));
                break;
            case < 40:
                Make(new Move(AnySite(), AnySite()));
                break;
            case < 50:
                Make(new Move(AnyPoint(), AnyPoint()));
                break;
            case < 55 when asked is not null:
                WanderOff();
                break;
            case < 60 when asked is { } move:
                // Only a drag changes when reversed; a click has the same point at both ends.
                Make(new Move(move.To, move.From));
                break;
            case < 68:
                // Twice, as with a double click.
                base.Act(asked);
                Game.Host.Step(_random.Next(6));
                base.Act(asked);
                break;
            default:
                base.Act(asked);
                break;
        }
    }

    private void WanderOff()
    {
        // Next leaves out its upper bound, so a pause lasts 0 to 59 seconds. Slow frames keep it
        // cheap: 30 seconds take about 300 of them.
        var returnsAt = Time.Elapsed + _random.Next(LongestWaitSeconds);
        while (Time.Elapsed < returnsAt)
            Game.Host.RunFrame(SlowFrameSeconds);
    }

    private Vector2 AnyPoint() => new(_random.Next(Viewport.Width), _random.Next(Viewport.Height));

    private Vector2 AnySite()
    {
        var entities = Game.Get<WorldManager>().Entities;
        var sites = entities.Query().With<LevelGuidComponent>().CopyTo([]);
        return AnyOf(sites.ConvertAll(site => Camera.Main!.WorldToScreen(entities.PositionOf(site))));
    }

    private Vector2 AnyButton() => AnyOf(
    [
        .. from node in Game.Screen!.Transform.Subtree().OfType<RectNode>()
           where node.IsLive && node.Find<IHearsClick>() is not null
           select node.ScreenRect.Center,
    ]);

    /// <summary>
    /// An empty list has no index 0 to return, so any point of the screen takes its place.
    /// </summary>
    private Vector2 AnyOf(List<Vector2> points) => points is [] ? AnyPoint() : points[_random.Next(points.Count)];
}
