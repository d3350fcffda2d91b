/*
 * Draws one shape for each call on a canvas that the caller has scaled and centred. All the shapes
 * share one white paint with smooth edges, and the helpers add a gradient or a stroke to it. Each
 * stays within half a unit of the origin on both axes, so a picture one unit wide cuts nothing
 * off.
 */
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Paints the particle sprites in white, one unit across and centred on the origin.</summary>
internal static class ShapeArt
{
    /// <summary>
    /// Four points half a unit out, joined by curves that are pulled in close to the centre.
    /// </summary>
    private const string Spark = "M0-.5 Q.07-.07 .5 0 Q.07.07 0 .5 Q-.07.07-.5 0 Q-.07-.07 0-.5Z";
    /// <summary>
    /// The arms end at 0.34, and the round caps of a stroke 0.3 wide add 0.15, which makes 0.49.
    /// </summary>
    private const string Plus = "M0-.34 V.34 M-.34 0 H.34";
    private const string Chevron = "M-.36.18 L0-.18 L.36.18";

    public static void Draw(SKCanvas canvas, ParticleSprite shape)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        // A shape without a case here leaves the canvas as it was.
        switch (shape)
        {
            case ParticleSprite.Glow:
                DrawFading(canvas, paint, [255, 205, 105, 30, 0]);
                break;
            case ParticleSprite.Ring:
                // The 15 values lie 1/28 of a unit apart. Nothing shows out to 0.25, and the ring
                // is at full strength from about 0.43 to 0.46.
                DrawFading(canvas, paint, [0, 0, 0, 0, 0, 0, 0, 0, 10, 30, 70, 150, 255, 255, 0]);
                break;
            case ParticleSprite.Disc:
                canvas.DrawCircle(0, 0, 0.5f, paint);
                break;
            case ParticleSprite.Puff:
                DrawPuff(canvas, paint);
                break;
            case ParticleSprite.Spark:
                DrawPath(canvas, paint, Spark, strokeWidth: 0);
                break;
            case ParticleSprite.Plus:
                DrawPath(canvas, paint, Plus, strokeWidth: 0.3f);
                break;
            case ParticleSprite.Chevron:
                DrawPath(canvas, paint, Chevron, strokeWidth: 0.26f);
                break;
        }
    }

    /// <summary>
    /// Spreads the values evenly from the centre to the rim at 0.5. The last one should be 0, or
    /// the disc ends in a hard edge.
    /// </summary>
    private static void DrawFading(SKCanvas canvas, SKPaint paint, byte[] alphasFromCentre)
    {
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty, 0.5f, Array.ConvertAll(alphasFromCentre, SKColors.White.WithAlpha), SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawCircle(0, 0, 0.5f, paint);
    }

    private static void DrawPuff(SKCanvas canvas, SKPaint paint)
    {
        // The gradient belongs to the canvas and not to each circle, so the shade runs on across
        // all four and they read as one body. Their outer edges come to 0.49 at the sides and 0.47
        // above and below.
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(-0.1f, -0.1f), new SKPoint(0.3f, 0.5f), [SKColors.White, new SKColor(208, 212, 226)],
            SKShaderTileMode.Clamp);
        paint.Shader = shading;
        canvas.DrawCircle(-0.03f, -0.17f, 0.3f, paint);
        canvas.DrawCircle(-0.25f, 0.08f, 0.24f, paint);
        canvas.DrawCircle(0.25f, 0.02f, 0.24f, paint);
        canvas.DrawCircle(0.04f, 0.21f, 0.26f, paint);
    }

    /// <summary>
    /// A stroke width of 0 means that the outline is filled; Skia would draw a stroke of that width
    /// as a hairline.
    /// </summary>
    private static void DrawPath(SKCanvas canvas, SKPaint paint, string outline, float strokeWidth)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        canvas.DrawPath(path, paint);
    }
}
