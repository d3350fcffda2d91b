/*
 * Builds a free-standing overlay node: a pill with the current figure, and a panel of three
 * further labels that starts hidden below it. Build makes the nodes first and adds the FpsCounter
 * last, because the counter is handed the labels and the details node that it works on. The caller
 * gets the counter and reaches the node through it.
 */
using FpsCounter = Wayhold.Framework.Common.FpsCounter;

namespace Wayhold.Game.App;

/// <summary>The frame-rate overlay: a small pill at the left edge, with its details below it.</summary>
public static class FpsCounterTemplate
{
    private const int SortingOrder = 1000;

    public static FpsCounter Build()
    {
        var backing = PanelStyle.Flat(Palette.Ink.WithAlpha(0.85f));
        var small = new TextStyle(36).Shrinking();

        var root = new RectNode("FpsCounter").Sized(140, 80).Docked(Anchor.TopLeft, 24, -280)
            .With(new Canvas { SortingOrder = SortingOrder, IsSortedApart = true })
            .With(new Button());
        root.AddPanel(backing).Blocking();
        // The pill is 80 high, so an offset of -92 leaves a gap of 12 between the two.
        var details = root.AddPanel(backing).Sized(260, 230).Docked(Anchor.TopLeft, 0, -92).Hidden();

        return root.Add(new FpsCounter
        {
            CurrentText = root.AddLabel("", new TextStyle(48)),
            FpsTextMin = details.AddLabel("", small).Band(Anchor.Top, 48, -18, sideMargin: 16),
            FpsTextMax = details.AddLabel("", small).Band(Anchor.Top, 48, -66, sideMargin: 16),
            FpsTextStatic = details.AddLabel("", new TextStyle(36).Aligned(Anchor.Top)).Band(Anchor.Top, 96, -120),
            Gradient = new(Palette.Red, Palette.Gold, Palette.Green),
            AdditionalInfo = details.Node,
        });
    }
}
