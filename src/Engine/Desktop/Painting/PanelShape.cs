using SkiaSharp;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>A panel in pixels. Its middle is the same all along, so wide ones share a narrow picture.</summary>
/// <param name="Density">Pixels per unit of the style's lengths.</param>
internal readonly record struct PanelShape(PanelStyle Style, Vector2 Size, float Density)
{
    private const float GlossWidth = 5;

    /// <summary>The room around the panel for its shadow.</summary>
    public float Margin => MathF.Ceiling((Math.Abs(Style.ShadowDrop) + Style.ShadowBlur * 1.5f) * Density) + 1;

    /// <summary>The width of each end of the picture, margin included.</summary>
    public float EndWidth =>
        Margin + MathF.Ceiling(Radius + (Style.BorderWidth + Style.ShadowBlur * 1.5f) * Density) + 2;

    /// <summary>The narrowest panel that can be stretched into this one.</summary>
    public PanelShape Narrowed() =>
        this with { Size = Size with { X = Math.Min(Size.X, (EndWidth - Margin) * 2 + 2) } };

    private float Radius => Math.Min(Style.Radius * Density, Math.Min(Size.X, Size.Y) / 2);

    public Picture Rasterise() => new(Size + new Vector2(Margin * 2), Draw);

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = softness };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private static SKRect Lowered(SKRect rect, float by) =>
        rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };

    private void Draw(SKCanvas canvas)
    {
        var outer = SKRect.Create(Margin, Margin, Size.X, Size.Y);
        var (drop, blur) = (Style.ShadowDrop * Density, Style.ShadowBlur * Density);
        if (drop != 0 || blur > 0)
            Fill(canvas, Lowered(outer, drop), Radius, Style.ShadowColor, blur);

        var border = Style.BorderWidth * Density;
        var body = SKRect.Inflate(outer, -border, -border);
        var radius = Math.Max(Radius - border, 0);
        var lip = Style.Lip * Density;
        if (lip != 0)
            Fill(canvas, body, radius, Style.LipColor);

        var face = lip > 0 ? body with { Bottom = body.Bottom - lip } : body with { Top = body.Top - lip };
        DrawFace(canvas, face, radius);
        if (border > 0)
            DrawBorder(canvas, outer, border);
    }

    private void DrawFace(SKCanvas canvas, SKRect face, float radius)
    {
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, face.Top),
            new SKPoint(0, face.Bottom),
            [Style.Top.ToSkia(), Style.Bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading };
        canvas.DrawRoundRect(face, radius, radius, paint);
        if (Style.Gloss <= 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        using var unlit = new SKRoundRect(Lowered(face, GlossWidth * Density), radius);
        canvas.ClipRoundRect(unlit, SKClipOperation.Difference, antialias: true);
        Fill(canvas, face, radius, Color.White.WithAlpha(Style.Gloss));
    }

    private void DrawBorder(SKCanvas canvas, SKRect outer, float width)
    {
        // It laps a little over the body, or the background would show through between their soft edges.
        var half = (width + 0.5f) / 2;
        var radius = Math.Max(Radius - half, 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = half * 2,
            Color = Style.BorderColor.ToSkia(),
        };
        canvas.DrawRoundRect(SKRect.Inflate(outer, -half, -half), radius, radius, paint);
    }
}
