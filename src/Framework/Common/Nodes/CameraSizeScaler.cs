namespace Wayhold.Framework.Common;

/// <summary>Fits an orthographic camera, once, so that the view it was authored with stays on the screen.</summary>
public sealed class CameraSizeScaler : NodeComponent
{
    public Vector2 ReferenceResolution { get; init; } = new(1200, 1920);

    /// <summary>0 keeps the reference width visible, 1 keeps the authored height, and values between blend.</summary>
    public float WidthOrHeight { get; init; }

    /// <summary>The fitted size over the authored one.</summary>
    public float ScaleSize { get; private set; } = 1;

    protected override void OnWake()
    {
        var widthScale = ReferenceResolution.X / ReferenceResolution.Y / Viewport.Aspect;
        ScaleSize = float.Lerp(widthScale, 1, Math.Clamp(WidthOrHeight, 0, 1));
        Node.Get<Camera>().HalfHeight *= ScaleSize;
    }
}
