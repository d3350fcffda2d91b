/*
 * Gives the current lighting a reflection captured by a sky probe and, on listed hardware, first
 * swaps its ambient light for one flat colour. Setup does not wait for the reflection, which is
 * set after the next frame.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Framework.Common;

/// <summary>Sets up a scene's reflections, and flat ambient light on devices that cannot do better.</summary>
public sealed class SceneLightningFallback : NodeComponent
{
    public IReadOnlyList<string> UnsupportedGpus { get; init; } = ["Mali-T720"];

    public IReadOnlyList<string> UnsupportedDevices { get; init; } = ["KFFOWI"];

    /// <summary>
    /// An entry matches anywhere in the device's text, case included, so "Mali-T720" also covers
    /// "Mali-T720 MP2".
    /// </summary>
    public bool IsUnsupported() =>
        UnsupportedGpus.Any(Application.Device.GraphicsName.Contains)
        || UnsupportedDevices.Any(Application.Device.Model.Contains);

    public void Setup(Color fallbackColor) => Apply(fallbackColor).Forget();

    private async Task Apply(Color fallbackColor)
    {
        var lighting = Lighting.Current;
        if (IsUnsupported())
        {
            lighting.AmbientMode = AmbientMode.Flat;
            lighting.FlatAmbient = fallbackColor;
            lighting.AmbientIntensity = 0;
        }

        var baker = Node.Add(new SkyProbe());
        baker.Capture();

        await Wait.NextFrame(Lifetime);
        lighting.Reflection = baker.Captured;
    }
}
