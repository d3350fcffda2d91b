/*
 * Runs the frame counter's overlay on a headless host, at first slowly and then at the normal
 * pace, and reads its texts after a click has opened the extra figures.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Game.App;

namespace Wayhold.Game.Tests;

public sealed class FpsCounterTests
{
    [Fact]
    public void The_overlay_reads_the_frame_rate_and_shows_its_extremes_on_a_click()
    {
        using var host = new HeadlessHost();
        Node.Create("Events").Add(new PointerDispatcher());
        var counter = new Template<FpsCounter>(FpsCounterTemplate.Build).Instantiate();

        // Frames of 0.25 s are 4 a second, the minimum expected below; the normal steps that
        // follow give the 60.
        for (var frame = 0; frame < 4; frame++)
            host.RunFrame(0.25f);
        host.StepSeconds(1);
        host.ScriptedInput.Click(counter.CurrentText.RectNode.ScreenRect.Center);
        // The click takes effect only once a frame is processed.
        host.Step();

        Assert.True(counter.AdditionalInfo.IsLive);
        Assert.Equal(
            ["60", "min: 4", "max: 60", "target: 60\nscreen: 60\n"],
            [counter.CurrentText.Text, counter.FpsTextMin.Text, counter.FpsTextMax.Text, counter.FpsTextStatic.Text]);
        Assert.Equal(Palette.Green.ToHex(), counter.CurrentText.Color.ToHex());
    }
}
