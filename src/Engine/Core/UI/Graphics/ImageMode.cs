namespace Wayhold.Engine.UI;

/// <summary>How an image lays its sprite into its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits without distortion, centred.</summary>
    Fit,

    /// <summary>The sprite's border keeps its size and the rest stretches.</summary>
    Sliced,
    Tiled,
}
