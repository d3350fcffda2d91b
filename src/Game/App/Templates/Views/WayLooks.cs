using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The looks of a way and of the eraser that cuts it.</summary>
internal static class WayLooks
{
    private const float Width = 0.46f;

    private static readonly Color Blocked = Color.Rgb(0x55547A, 0.7f);

    public static void AddWay(Node root)
    {
        var (first, second) = (root.Add(Line()), root.Add(Line()));
        second.HasRoundStart = false;

        var stopSign = root.AddMark("Stop", new FieldIcon(Sprite.Named("field/stop"), 0.8f)).Node;
        stopSign.IsActive = false;
        root.Add(new WayNodeBuilderComponentView([first, second], SideLooks.Config, Blocked) { OffsetY = 0.04f });
        root.Add(new WayFlowView(first, second, stopSign));
    }

    public static void AddEraser(Node root)
    {
        root.AddMark("Scissors", new FieldIcon(Sprite.Named("field/scissors"), 0.9f), up: 0.15f);
        root.Add(new EraserTrailView(root.Add(new Ribbon { Width = 0.2f, Hem = 0, StartColor = Color.White.WithAlpha(0) })));
    }

    private static Ribbon Line() => new() { Width = Width, FlowSpeed = 0.9f, ChevronSpacing = 1.6f };
}
