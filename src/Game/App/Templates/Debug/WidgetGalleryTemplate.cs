/*
 * Builds one screen on which a card of sample widgets stands beside the debug overlays, so that
 * they can be looked at without a battle. The screen component is added last, as it needs the bar,
 * the button and the navigation view made before it.
 */
using Timer = Wayhold.Game.Screens.Timer;

namespace Wayhold.Game.App;

/// <summary>The developers' gallery of widgets and overlays.</summary>
public static class WidgetGalleryTemplate
{
    public static WidgetGalleryScreen Build()
    {
        var root = ScreenNode.Create("WidgetGallery");
        root.AddSky(Palette.BlueLight, Palette.BlueDark);
        var safe = root.AddSafeArea();
        var column = safe.AddCard("Widgets", 760, 920).At(Anchor.Center, 0, -280)
            .AddRect("Column").Inset(new Insets(130, 50, 130, 80)).AsColumn(spacing: 28);

        column.AddFullWidthPicture(Sprite.Named("pictures/victory"));
        var clock = column.AddLabel("", Look.Bold(52));
        // The timer takes a function, not a value, so the text can follow the running clock.
        clock.With(new Timer(clock, "gallery.running", () => [TimeSpan.FromSeconds(Time.Elapsed)]));
        var bar = column.AddFilledBar(Palette.Green)
            .With(new LayoutRequest { PreferredHeight = 70, FlexibleWidth = 1 });
        bar.fillAmount = 0.4f;
        var fill = column.AddCustomButton(Look.Raised(Palette.Orange)).Sized(460, 150);
        fill.Model.AddLabel("Fill the bar", Look.Bold(56)).Inset(new Insets(28, 16, 28, 0));

        safe.AddFpsCounter();
        safe.AddProfilerMonitor();
        // The cast holds because Build starts from a RectNode. Docking it again places it 30 lower
        // than its own template does.
        root.AddChild((RectNode)FpsCounterTemplate.Build().Node).Docked(Anchor.TopLeft, 24, -310);
        return root.Add(new WidgetGalleryScreen { History = safe.AddNavigationDebug(), Bar = bar, FillButton = fill });
    }
}
