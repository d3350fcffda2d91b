namespace Wayhold.Framework.LiveOps;

/// <summary>What stands behind one manager of the facade.</summary>
public enum ProviderKind
{
    Sdk,
    StandAlone,

    /// <summary>Stand-alone, but fetching the publisher's document. Only configuration and texts have one.</summary>
    Download,
}
