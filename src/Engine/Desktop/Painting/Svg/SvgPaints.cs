/*
 * Builds the SKPaint for a shape's inside or its outline, or gives null where nothing is to be
 * drawn. Both go through PaintOf, which takes the value found on the shape or the groups around it
 * and reads it as none, a colour, or a reference to a gradient elsewhere in the tree. The caller
 * owns the paint and disposes it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>What a shape is filled and outlined with: a colour, a radial gradient, or nothing.</summary>
internal static class SvgPaints
{
    private const string Reference = "url(#";

    public static SKPaint? Fill(XElement shape) => PaintOf(shape.Inherited("fill") ?? "#000", shape);

    public static SKPaint? Outline(XElement shape)
    {
        var width = SvgValues.Number(shape.Inherited("stroke-width") ?? "1");
        // The width is tested first, so no paint is made for an outline that would not show.
        if (width <= 0 || PaintOf(shape.Inherited("stroke") ?? "none", shape) is not { } paint)
            return null;

        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        paint.StrokeCap = shape.Inherited("stroke-linecap") switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };
        paint.StrokeJoin = shape.Inherited("stroke-linejoin") switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
        return paint;
    }

    private static SKPaint? PaintOf(string value, XElement shape)
    {
        if (value == "none")
            return null;
        if (!value.StartsWith(Reference, StringComparison.Ordinal))
            return new SKPaint { IsAntialias = true, Color = SvgValues.Color(value) };

        // "url(#glow)" becomes "glow".
        var id = value[Reference.Length..].TrimEnd(')');
        // The search starts from the outermost element, so a gradient may stand anywhere below it.
        // The paint keeps its own reference to the shader, which is why this one can be released
        // on return.
        using var gradient = Gradient(
            shape.Ancestors().Last().Descendants().FirstOrDefault(element => element.Text("id") == id)
            ?? throw new FormatException($"Nothing has the id '{id}'."));
        return new SKPaint { IsAntialias = true, Shader = gradient };
    }

    private static SKShader Gradient(XElement gradient)
    {
        if (gradient.Name.LocalName != "radialGradient" || gradient.Text("gradientUnits") != "userSpaceOnUse")
            throw SvgValues.Unsupported("A gradient other than a radial one in the picture's own units");

        return SKShader.CreateRadialGradient(
            new SKPoint(gradient.Number("cx"), gradient.Number("cy")),
            gradient.Number("r"),
            [.. gradient.Elements().Select(ColorOf)],
            [.. gradient.Elements().Select(stop => stop.Number("offset"))],
            SKShaderTileMode.Clamp);

        // The stop's opacity replaces the alpha of its colour: 0.5 gives 127.5, which rounds to
        // 128.
        static SKColor ColorOf(XElement stop) => SvgValues.Color(stop.Text("stop-color") ?? "#000")
            .WithAlpha((byte)MathF.Round(byte.MaxValue * stop.Number("stop-opacity", 1)));
    }
}
