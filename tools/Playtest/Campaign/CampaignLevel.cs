namespace Wayhold.Playtest;

/// <summary>A level with its number as the player sees it, and the rating that winning all before it gives.</summary>
public sealed record CampaignLevel(int Number, string Name, int Rating);
