namespace Wayhold.Framework.LiveOps;

/// <summary>The app key offered to tools outside the facade: none.</summary>
public sealed class AppKeyDataProvider
{
    public string GetAppKey() => "";
}
