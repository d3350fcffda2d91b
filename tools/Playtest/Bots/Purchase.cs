namespace Wayhold.Playtest;

/// <summary>A building on a plot, or an upgrade, and how much good it would do.</summary>
internal sealed record Purchase(Site Site, string Kind, float Use);
