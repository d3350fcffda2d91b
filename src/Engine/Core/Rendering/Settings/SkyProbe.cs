namespace Wayhold.Engine.Rendering;

/// <summary>Records the light of the surroundings on request, to serve as <see cref="Lighting.Reflection"/>.</summary>
public sealed class SkyProbe : NodeComponent
{
    public Color? Captured { get; private set; }

    public void Capture() => Captured = Lighting.Current.LightFromAbove;
}
