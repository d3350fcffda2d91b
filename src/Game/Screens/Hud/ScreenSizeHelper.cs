/*
 * Publishes the screen size and its ratios to a 1080 by 1920 reference through static members, all
 * read from the helper that woke last. Until one wakes, the size is the viewport's. On waking, the
 * helper also widens its camera.
 */
using System.Runtime.CompilerServices;

namespace Wayhold.Game.Screens;

/// <summary>Widens the view of its node's camera on a screen narrower than 9:16, to show the whole field.</summary>
public sealed class ScreenSizeHelper : NodeComponent
{
    private const float ReferenceAspect = 0.5625f;

    private static readonly Vector2 ReferenceResolution = new(1080, 1920);
    private static readonly HostLocal<StrongBox<ScreenSizeHelper?>> Local = new(() => new());

    public static Camera? MainCamera => Current?.Node.Find<Camera>();

    /// <summary>
    /// 1 at 9:16 and more on a narrower screen: 1080 by 2400 gives 0.5625 * 2400 / 1080 = 1.25.
    /// </summary>
    public static float AspectCoefficient => ReferenceAspect * GetScreenSize().Y / GetScreenSize().X;

    public static float ScreenWidthCoefficient => GetScreenSize().X / ReferenceResolution.X;

    public static float ScreenHeightCoefficient => GetScreenSize().Y / ReferenceResolution.Y;

    public static float ScreenSizeCoefficient => CalculateScreenSizeCoefficient();

    /// <summary>The screen that the camera is fitted to.</summary>
    public Vector2 ScreenSize { get; init; } = Viewport.Size;

    private static ScreenSizeHelper? Current => Local.Value.Value;

    public static Vector2 GetScreenSize() => Current?.ScreenSize ?? Viewport.Size;

    public static float CalculateScreenSizeCoefficient() => Math.Min(ScreenWidthCoefficient, ScreenHeightCoefficient);

    protected override void OnWake()
    {
        // Must come first: the coefficients below read this helper's ScreenSize through Current.
        Local.Value.Value = this;
        if (ScreenHeightCoefficient > ScreenWidthCoefficient)
            Node.Get<Camera>().FieldOfView *= AspectCoefficient;
    }
}
