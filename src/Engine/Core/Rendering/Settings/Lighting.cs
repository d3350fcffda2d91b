namespace Wayhold.Engine.Rendering;

/// <summary>The light on the field. Under the defaults, a level surface shows just the colour it was given.</summary>
public sealed record Lighting
{
    private static readonly HostLocal<Lighting> Instance = new(() => new Lighting());

    public static Lighting Current => Instance.Value;

    /// <summary>The direction towards the sun, which must stand above the horizon.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new Vector3(-0.52f, 0.82f, -0.24f));

    public Color SunColor { get; set; } = new(0.42f, 0.37f, 0.26f);

    public Color SkyColor { get; set; } = new(0.65f, 0.69f, 0.78f);

    public Color BounceColor { get; set; } = new(0.60f, 0.54f, 0.54f);

    public AmbientMode AmbientMode { get; set; }

    /// <summary>The ambient light of <see cref="AmbientMode.Flat"/>.</summary>
    public Color FlatAmbient { get; set; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>A factor on the ambient light of <see cref="AmbientMode.Hemisphere"/>.</summary>
    public float AmbientIntensity { get; set; } = 1;

    /// <summary>What the ground's colour is multiplied by where it lies in full shadow.</summary>
    public Color ShadowColor { get; set; } = new(0.60f, 0.73f, 0.82f);

    /// <summary>The sheen on surfaces seen edge-on. Without one they reflect the light from above.</summary>
    public Color? Reflection { get; set; }

    public Color LightFromAbove => Ambient(SkyColor);

    public Color LightFromBelow => Ambient(BounceColor);

    private Color Ambient(Color light) => AmbientMode == AmbientMode.Flat
        ? FlatAmbient
        : new Color(light.R * AmbientIntensity, light.G * AmbientIntensity, light.B * AmbientIntensity);
}
