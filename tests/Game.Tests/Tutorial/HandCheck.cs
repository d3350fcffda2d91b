using Wayhold.Engine.UI;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>What a player sees wrong with the hand and the holes in the frame just drawn.</summary>
internal static class HandCheck
{
    /// <summary>
    /// The hand leaves every figure in view, and stays on the screen; each hole shows its widgets whole.
    /// </summary>
    public static IEnumerable<string> Faults(RunningGame game)
    {
        var overlay = game.Hud().TutorialOverlay;
        var (cursor, holes) = (overlay.TutorialCursor, overlay.ImageHoleController);
        var showsHoles = holes.Node.IsLive && holes.Holes.Count > 0;
        if (!cursor.Node.IsLive && !showsHoles)
            return [];

        var at = $"At \"{overlay.TutorialToastView.Message}\"";
        var figures = Figures(game).ToList();
        var faults = new List<string>();
        if (cursor.Node.IsLive)
        {
            var hand = Outlines.Shape(cursor.RectNode.FindAllBelow<Image>().Single().RectNode, cursor.Shape);
            if (!hand.All(corner => Viewport.Frame.Grown(0.5f).Contains(corner)))
                faults.Add($"{at} the hand reaches off the screen.");
            // What lies in a hole is what the hand points at: the target's own badge may be touched, as it is pressed.
            faults.AddRange(from figure in figures
                            where Outlines.Overlap(hand, figure.Rect) && !(showsHoles && holes.Holes.Any(hole =>
                                hole.RectNode.ScreenRect.Contains(figure.Rect.Center)))
                            select $"{at} the hand covers {figure.What}.");
        }

        if (showsHoles)
        {
            faults.AddRange(from hole in holes.Holes
                            let cut = hole.RectNode.ScreenRect
                            from widget in Widgets(game, overlay).Concat(figures)
                            where cut.Contains(widget.Rect.Center) && widget.Rect.Width < cut.Width
                                && widget.Rect.Height < cut.Height
                                && !Outlines.Inside(widget.Rect, cut, !hole.IsHoleRect)
                            select $"{at} the hole cuts through {widget.What}.");
        }

        return faults;
    }

    /// <summary>
    /// Whether a hole waits for a press with no hand to point at it, once the player has looked a while.
    /// </summary>
    public static IEnumerable<string> Unpointed(RunningGame game)
    {
        var overlay = game.Hud().TutorialOverlay;
        if (overlay.ImageHoleController is { Node.IsLive: true, Holes.Count: > 0 }
            && !overlay.TutorialCursor.Node.IsLive)
            yield return $"At \"{overlay.TutorialToastView.Message}\" no hand points at the hole.";
    }

    /// <summary>
    /// The signs of the buildings, every number and word on the battle screen but the lesson's own, and the ends of the
    /// balance of power.
    /// </summary>
    private static IEnumerable<(string What, Rect Rect)> Figures(RunningGame game)
    {
        var entities = game.Get<WorldManager>().Entities;
        foreach (var site in entities.Query<LevelGuidComponent>().CopyTo([]))
        {
            if (!entities.ViewManager().TryGetView(site, out var view) || view.Node.FindNode("Sign") is not { } sign)
                continue;

            var name = entities.Get<EntityIdentifier>(site).id;
            foreach (var mark in Outlines.MarksBelow(sign))
                yield return ($"the sign of {name}", mark);
        }

        var overlay = game.Hud().TutorialOverlay.Node;
        foreach (var label in game.Hud().Node.FindAllBelow<Label>())
        {
            if (label.IsRunning && label.Text != "" && label.Color.A > 0 && !label.Node.IsOrIsBelow(overlay))
                yield return ($"\"{label.Text}\"", label.ScreenInk);
        }

        // The banners at the ends of the balance of power tell which side is which.
        foreach (var end in game.Hud().Node.FindNode("Balance")?.FindAllBelow<Image>() ?? [])
        {
            if (end.IsRunning)
                yield return ("an end of the balance of power", end.RectNode.ScreenRect);
        }
    }

    /// <summary>The pictures and panels of the battle screen, which a hole around them must show whole.</summary>
    private static IEnumerable<(string What, Rect Rect)> Widgets(RunningGame game, TutorialOverlay overlay) =>
        from graphic in game.Hud().Node.FindAllBelow<Graphic>()
        where graphic is not Label && graphic.IsRunning && graphic.Color.A > 0
            && !graphic.Node.IsOrIsBelow(overlay.Node)
        select ($"the {graphic.GetType().Name.ToLowerInvariant()} {graphic.Node.Name}", graphic.RectNode.ScreenRect);
}
