namespace Wayhold.Framework.LiveOps;

/// <summary>Builds web addresses, and opens them in the player's browser.</summary>
internal static class Links
{
    public static string WithQuery(string address, params IEnumerable<(string Key, string Value)> query) =>
        $"{address}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}";

    /// <summary>Opens only an HTTPS link; an empty one is a page that this build does not have.</summary>
    public static bool TryOpen(string link)
    {
        if (link.Length == 0 || Application.Device.OpenLink is not { } open)
            return false;

        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"'{link}' is not an HTTPS link, so it is not opened.");
            return false;
        }

        open(uri);
        return true;
    }
}
