namespace Wayhold.Framework.LiveOps;

/// <summary>The codes by which configuration names a graphics interface.</summary>
public enum GraphicsDeviceType
{
    None = 0,
    OpenGl = 1,
    OpenGlEs2 = 8,
    OpenGlEs3 = 11,
    Metal = 16,
    Vulkan = 21,
}
