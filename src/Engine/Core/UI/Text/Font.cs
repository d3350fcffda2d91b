using static System.Threading.LazyThreadSafetyMode;

namespace Wayhold.Engine.UI;

/// <summary>One weight of the game's typeface.</summary>
public sealed class Font
{
    private readonly Lazy<FontMetrics> _metrics;

    private Font(string path)
    {
        Path = path;
        _metrics = new Lazy<FontMetrics>(() => new FontMetrics(Content.ReadBytes(path)), PublicationOnly);
    }

    /// <summary>For sentences.</summary>
    public static Font Bold { get; } = new("fonts/Nunito_700Bold.ttf");

    /// <summary>For numbers, titles and captions.</summary>
    public static Font Black { get; } = new("fonts/Nunito_900Black.ttf");

    /// <summary>The font's file in the content folder.</summary>
    public string Path { get; }

    internal FontMetrics Metrics => _metrics.Value;
}
