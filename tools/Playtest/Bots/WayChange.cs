namespace Wayhold.Playtest;

/// <summary>A way to lay, the one to erase for it if there is no free slot, and how much that would gain.</summary>
internal sealed record WayChange(Site From, Site To, Site? GivenUp, float Gain);
