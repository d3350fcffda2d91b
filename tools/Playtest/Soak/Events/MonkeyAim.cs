using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>Picks points of the screen at which something may happen; blind clicks alone would get nowhere.</summary>
internal sealed class MonkeyAim(RunningGame game, Random random)
{
    /// <summary>A little beyond the edges too, as a drag can leave the window.</summary>
    public Vector2 Anywhere() => Viewport.Bounds.Grown(40).PointAt(new(random.NextSingle(), random.NextSingle()));

    /// <summary>A building or a build point, more often the player's than not.</summary>
    public Vector2 Site()
    {
        if (game.Screen is not GameScreen)
            return Anywhere();

        var entities = game.Get<WorldManager>().Entities;
        var sites = BattleInvariants.Living<WayNodeComponent>(entities);
        sites.AddRange(BattleInvariants.Living<BuildPointComponent>(entities));
        if (random.OneIn(2))
            sites.RemoveAll(site => entities.SideOf(site) != AffiliationConstantID.PlayerBlue);
        return sites.Count > 0 ? Camera.Main!.WorldToScreen(entities.PositionOf(random.Pick(sites))) : Anywhere();
    }

    /// <summary>A shown control; at times one that is covered, or fading in or out.</summary>
    public Vector2 Control(bool mayGiveUp)
    {
        var controls = new List<RectNode>();
        foreach (var root in Scenes.Roots)
            CollectControls(root, controls);

        if (!random.OneIn(4))
            controls.RemoveAll(control => !Canvases.CanReach(control));
        if (!mayGiveUp && game.Screen is SurrenderScreen surrender)
            controls.Remove(surrender.ApplyButton.RectNode);
        if (!mayGiveUp && game.Screen is GameScreen hud && !random.OneIn(8))
            controls.RemoveAll(control => control == hud.SurrenderButton.Node || control == hud.TutorPowerButton.Node);
        return controls.Count > 0 ? random.Pick(controls).ScreenRect.Center : Anywhere();
    }

    /// <summary>The gesture that a lesson's hand shows, or a click in one of its holes.</summary>
    public (Vector2 From, Vector2 To)? Hint()
    {
        if (game.Screen is not GameScreen { TutorialOverlay: var overlay })
            return null;
        if (overlay.TutorialCursor.Gesture is { } gesture)
            return gesture;

        var holes = overlay.ImageHoleController.Holes;
        return holes is [.., { RectNode.ScreenRect.Center: var hole }] ? (hole, hole) : null;
    }

    private static bool IsControl(NodeComponent part) => part is ButtonExtra or Engine.UI.Control or PressCatcher;

    private static void CollectControls(Node node, List<RectNode> controls)
    {
        if (!node.IsLive)
            return;
        if (node is RectNode rect && node.Components.Any(IsControl))
            controls.Add(rect);
        foreach (var child in node.Children)
            CollectControls(child, controls);
    }
}
