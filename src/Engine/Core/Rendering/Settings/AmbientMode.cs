namespace Wayhold.Engine.Rendering;

/// <summary>Where the light that does not come from the sun comes from.</summary>
public enum AmbientMode
{
    /// <summary>The sky's colour from above, and light thrown back by the ground from below.</summary>
    Hemisphere,

    /// <summary>One colour from every side.</summary>
    Flat,
}
