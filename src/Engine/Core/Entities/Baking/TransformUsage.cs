namespace Wayhold.Engine.Entities;

/// <summary>Which transform components a baked entity takes from its node.</summary>
[Flags]
public enum TransformUsage
{
    None = 0,

    /// <summary>An <see cref="EntityTransform"/>.</summary>
    Dynamic = 2,

    /// <summary>An <see cref="EntityMatrix"/> as well, so that each axis can have its own scale.</summary>
    Stretchable = Dynamic | 4,
}
