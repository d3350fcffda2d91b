namespace Wayhold.Engine.Entities;

/// <summary>Which transform components a baked entity takes from its node.</summary>
public enum BakedTransform
{
    None,

    /// <summary>An <see cref="EntityTransform"/>.</summary>
    Uniform,

    /// <summary>An <see cref="EntityMatrix"/> as well, so that each axis can have its own scale.</summary>
    Stretchable,
}
