namespace Wayhold.Framework.LiveOps;

/// <summary>Describes a font to a fonts controller.</summary>
public sealed record FontData(
    string Name,
    int? PointSize = null,
    int? Padding = null,
    (int Width, int Height)? AtlasSize = null,
    IReadOnlyList<Language>? SupportLanguages = null)
{
    public FontData(string name, IReadOnlyList<Language>? supportLanguages)
        : this(name, null, null, null, supportLanguages)
    {
    }

    /// <summary>A font for no language in particular serves all the others.</summary>
    public bool IsDefault => SupportLanguages is null or [];
}
