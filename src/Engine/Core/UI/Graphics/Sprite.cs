using System.Globalization;
using System.Xml;

namespace Wayhold.Engine.UI;

/// <summary>A vector picture of the art folder. Its file is not read until something needs it.</summary>
/// <param name="Name">The file's path in the art folder, without its extension.</param>
public sealed record Sprite(string Name)
{
    private static readonly Vector2 SizeWhenUnreadable = new(100);
    private static readonly HostLocal<Dictionary<string, Vector2>> Sizes = new(() => []);

    /// <summary>The edges, in the picture's own units, that keep their size when it is sliced.</summary>
    public Insets Border { get; init; }

    public string Path => $"art/{Name}.svg";

    /// <summary>The size of the picture's view box.</summary>
    public Vector2 Size => Sizes.Value.TryGetValue(Name, out var size) ? size : Sizes.Value[Name] = ReadSize();

    public static Sprite Named(string name) => new(name);

    /// <summary>The size of the view box of an SVG file, which is read no further than its first tag.</summary>
    /// <exception cref="FormatException">It has no view box.</exception>
    public static Vector2 ReadViewBox(Stream file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var box = (reader.GetAttribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return box is [_, _, > 0, > 0] ? new Vector2(box[2], box[3]) : throw new FormatException("No view box.");
    }

    private Vector2 ReadSize()
    {
        try
        {
            using var file = PlainFiles.OpenRead(Content.PathOf(Path));
            return ReadViewBox(file);
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException)
        {
            Log.Error($"The picture '{Path}' cannot be read. {error.Message}");
            return SizeWhenUnreadable;
        }
    }
}
