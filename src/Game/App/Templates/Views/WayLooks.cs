/*
 * Puts together the ribbons, icons and views that draw a way and the eraser's trail. A way is two
 * ribbons that one view builds and another animates along with a stop sign, which starts hidden.
 * Both the sign and the eraser take the highest precedence in ViewParts.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The looks of a way and of the eraser that cuts it.</summary>
internal static class WayLooks
{
    private const float Width = 0.54f;

    private static readonly Color Blocked = Palette.Ink.WithAlpha(0.6f);

    public static void AddWay(Node root)
    {
        var (first, second) = (root.Add(Line()), root.Add(Line()));
        second.HasRoundStart = false;

        var stopSign = root.AddMark("Stop", new FieldIcon(Sprite.Named("field/stop"), 0.85f)).Node;
        stopSign.Add(new FieldGroup { Precedence = ViewParts.AboveAll });
        stopSign.IsActive = false;
        root.Add(new WayNodeBuilderComponentView([first, second], SideLooks.Config, Blocked) { OffsetY = 0.04f });
        root.Add(new WayFlowView(first, second, stopSign));
    }

    public static void AddEraser(Node root)
    {
        root.Add(new FieldGroup { Precedence = ViewParts.AboveAll });
        root.AddMark("Scissors", new FieldIcon(Sprite.Named("field/scissors"), 0.9f), up: 0.15f);
        root.Add(
            new EraserTrailView(root.Add(new Ribbon { Width = 0.2f, Hem = 0, StartColor = Color.White.WithAlpha(0) })));
    }

    /// <summary>
    /// Makes a new ribbon at each call, since the two of a way differ: the second loses its round
    /// start.
    /// </summary>
    private static Ribbon Line() =>
        new() { Width = Width, Bleach = 0.62f, Hem = 0.11f, FlowSpeed = 0.7f, ChevronSpacing = 1.25f };
}
