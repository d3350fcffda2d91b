/*
 * Turns SVG text into a recorded SKPicture. Parse reads the view box and opens the recording, Draw
 * walks the element tree and applies each element's transform and opacity, and DrawShape paints
 * the leaves with the path from PathOf and the paints from SvgPaints. Canvas state is saved and
 * restored around each drawn element, so transforms and fades nest as the tree does. An unknown
 * attribute or shape among the drawn elements ends the parse with a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>Reads the plain SVG that the art is drawn in: groups of filled and outlined shapes.</summary>
/// <remarks>A library for the whole language took longer to start than the window takes to open.</remarks>
internal static class SvgDrawing
{
    /// <summary>The picture's bounds are its view box, moved to the origin.</summary>
    /// <exception cref="FormatException">The text uses more of SVG than is read here.</exception>
    public static SKPicture Parse(string text)
    {
        var root = XElement.Parse(text);
        var viewBox = SvgValues.Numbers(root.Text("viewBox") ?? "");
        if (viewBox is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("It has no view box.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        // A view box of "10 20 100 50" makes a picture of 100 by 50, in which the point (10, 20)
        // lands at the origin.
        canvas.Translate(-left, -top);
        Draw(canvas, root);
        return recorder.EndRecording();
    }

    private static void Draw(SKCanvas canvas, XElement element)
    {
        var kind = element.Name.LocalName;
        // Gradients in defs are looked up by id when a shape refers to them. They must be passed
        // over before the attribute check, which does not know names such as gradientUnits.
        if (kind is "defs" or "title" or "desc")
            return;

        element.RejectUnknownAttributes();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(SvgValues.Transform(element.Text("transform") ?? ""));
        // The layer fades the element as a whole, so overlapping shapes in a group at 0.5 do not
        // show through each other. The restore above also closes this layer.
        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
            canvas.SaveLayer(fade);
        }

        if (kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(canvas, child);
        }
        else
        {
            DrawShape(canvas, element);
        }
    }

    private static void DrawShape(SKCanvas canvas, XElement shape)
    {
        using var path = PathOf(shape);
        using var fill = SvgPaints.Fill(shape);
        using var outline = SvgPaints.Outline(shape);
        if (fill is not null)
            canvas.DrawPath(path, fill);
        if (outline is not null)
            canvas.DrawPath(path, outline);
    }

    private static SKPath PathOf(XElement shape)
    {
        using var path = new SKPathBuilder();
        var (x, y) = (shape.Number("cx"), shape.Number("cy"));
        // One radius serves for both: rx alone at 4 gives 4 and 4. With neither, both are 0 and a
        // rectangle keeps square corners.
        var (radiusX, radiusY) = (shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException("A path is broken.");
            case "circle":
                path.AddCircle(x, y, shape.Number("r"));
                break;
            case "ellipse":
                path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
                break;
            case "rect":
                var box = SKRect.Create(
                    shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // A radius stops at half the side: 8 on a box 10 wide becomes 5.
                path.AddRoundRect(box, Math.Min(radiusX, box.Width / 2), Math.Min(radiusY, box.Height / 2));
                break;
            default:
                throw SvgValues.Unsupported($"<{shape.Name.LocalName}>");
        }

        return path.Detach();
    }
}
