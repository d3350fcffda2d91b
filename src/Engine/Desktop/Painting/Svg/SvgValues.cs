/*
 * Reads attributes off SVG elements and turns their text into numbers, colours and matrices for
 * SvgDrawing and SvgPaints. A missing attribute yields null or a fallback, while a number, colour
 * or transform that cannot be read raises a FormatException. That way a mistake in the art stops
 * the parse instead of drawing something else.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Wayhold.Engine.Desktop;

/// <summary>The attributes of SVG elements, and the values that are written in them.</summary>
internal static class SvgValues
{
    /// <summary>
    /// These are checked on drawn elements, not on gradients or their stops. A name added here is
    /// merely let through, so the code that acts on it has to be added as well.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        "id", "version", "viewBox", "transform", "opacity",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin",
    ];

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>The element's own value, or else that of the nearest group around it.</summary>
    public static string? Inherited(this XElement element, string name) =>
        element.Text(name) ?? element.Parent?.Inherited(name);

    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? Number(text) : fallback;

    /// <summary>Passing over an attribute would draw a wrong picture without a word.</summary>
    public static void RejectUnknownAttributes(this XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            if (!attribute.IsNamespaceDeclaration && !KnownAttributes.Contains(attribute.Name.LocalName))
                throw Unsupported($"The attribute '{attribute.Name.LocalName}'");
        }
    }

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign whatever the machine's settings. A
    /// unit, as in "4px", is refused.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Number);

    /// <summary>
    /// Names such as "red" are refused, since only the # notation is read.
    /// </summary>
    public static SKColor Color(string text) => text.StartsWith('#') && SKColor.TryParse(text, out var color)
        ? color
        : throw Unsupported($"The colour '{text}'");

    /// <summary>Reads a list such as "translate(4 8) rotate(30)".</summary>
    public static SKMatrix Transform(string text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = step.Split('(', StringSplitOptions.TrimEntries);
            // Each step is multiplied in so that the last one written acts on a point first:
            // "translate(4 8) scale(2)" takes (1, 1) to (2, 2) and then to (6, 10). A form with
            // another count of numbers, such as "translate(4)", is refused.
            matrix = matrix.PreConcat((words[0], Numbers(words[^1])) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw Unsupported($"The transform '{step})'"),
            });
        }

        return matrix;
    }

    public static FormatException Unsupported(string what) => new($"{what} is not supported.");
}
