using Wayhold.Engine.Entities;
using Wayhold.Engine.Physics;
using Wayhold.Engine.UI;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>
/// A bot's only hold on the game: one pointer, which makes at most one click or drag in so many seconds.
/// </summary>
/// <param name="wait">Lets the battle run for some seconds, and says whether it is still on.</param>
public sealed class Hand(
    RunningGame game, GameScreen screen, Func<float, bool> wait, float secondsPerGesture = Hand.Brisk)
{
    /// <summary>The pace of a practised player, which the campaign's difficulty is measured against.</summary>
    public const float Brisk = 1;

    /// <summary>The pace of a player who stops to look at the field before each move.</summary>
    public const float Slow = 3;

    // A way is a unit wide, and is only erased by a swipe that enters it from outside.
    private const float SwipeStart = 0.7f;
    private const float SwipeEnd = 0.15f;

    private static readonly float[] SpotsAlongAWay = [0.5f, 0.4f, 0.6f, 0.3f, 0.7f, 0.2f, 0.8f];

    private EntityManager Entities => game.Get<WorldManager>().Entities;

    /// <summary>Takes two gestures: one on the site, and one on its pop-up.</summary>
    public void Buy(Site site, string kind)
    {
        game.Host.ScriptedInput.Click(HeadlessBattle.OnScreen(site.Position));
        var button = site.IsPlot
            ? screen.BuildBuildingPopupView.GetCard(kind)!.Button
            : screen.UpgradeBuildingPopupView.Button;
        if (!wait(secondsPerGesture) || !Canvases.CanReach(button.RectNode))
            return;

        game.Host.ScriptedInput.Click(button.RectNode.ScreenRect.Center);
        wait(secondsPerGesture);
    }

    public bool CanLayWay(Site from, Site to) => Entities.CanLayWay(from.Entity, to.Entity);

    public void LayWay(Site from, Site to) => Drag(from.Position, to.Position);

    public bool CanErase(Site from, Site to) => FindSwipe(from, to) is not null;

    public void Erase(Site from, Site to)
    {
        if (FindSwipe(from, to) is var (start, end))
            Drag(start, end);
    }

    private void Drag(Vector3 from, Vector3 to)
    {
        game.Host.ScriptedInput.Flick(HeadlessBattle.OnScreen(from), HeadlessBattle.OnScreen(to));
        wait(secondsPerGesture);
    }

    /// <summary>A short stroke from open ground that cuts this way, and no other of the player's.</summary>
    private (Vector3 Start, Vector3 End)? FindSwipe(Site from, Site to)
    {
        var way = Entities.Read<WayNodeComponent>(from.Entity).FindEdgeByDestination(to.Entity);
        var across = Vector3.Cross(WayExtensions.DirectionOf(from.Position, to.Position), Vector3.UnitY);
        foreach (var share in SpotsAlongAWay)
        {
            var spot = Vector3.Lerp(from.Position, to.Position, share);
            foreach (var side in (ReadOnlySpan<Vector3>)[across, -across])
            {
                var (start, end) = (spot + side * SwipeStart, spot + side * SwipeEnd);
                if (IsOpenGround(start) && OwnWaysCutBy(start, end).SequenceEqual([way]))
                    return (start, end);
            }
        }

        return null;
    }

    private static bool IsOpenGround(Vector3 point) =>
        Casts.Sphere(point, 0.15f, LayerSet.Of(BattleLayers.Sites), new Collider?[1]) == 0;

    private IEnumerable<Entity> OwnWaysCutBy(Vector3 start, Vector3 end)
    {
        var hits = new RayHit[10];
        var (direction, length) = (WayExtensions.DirectionOf(start, end), Vector3.Distance(start, end));
        var count = Casts.Ray(start, direction, length, LayerSet.Of(BattleLayers.Ways), hits);
        return hits.Take(count).Select(hit => hit.Collider.GetEntity()).Where(IsOwnWay);
    }

    private bool IsOwnWay(Entity way)
    {
        foreach (var end in Entities.Read<WayEdgeComponent>(way).joins)
        {
            if (Entities.SideOf(end) == AffiliationConstantID.PlayerBlue
                && Entities.Read<WayNodeComponent>(end).TryFindNodeDirectedByEdge(way, out _))
            {
                return true;
            }
        }

        return false;
    }
}
