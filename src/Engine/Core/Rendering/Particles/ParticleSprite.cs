namespace Wayhold.Engine.Rendering;

/// <summary>The shapes a flat particle can have.</summary>
public enum ParticleSprite
{
    /// <summary>Bright in the middle and fading to nothing.</summary>
    Glow,

    Disc,

    /// <summary>A small cloud of dust or smoke.</summary>
    Puff,

    /// <summary>A four-pointed glint.</summary>
    Spark,

    Ring,
    Plus,
    Chevron,
}
