namespace Wayhold.Game.Meta;

/// <summary>The spells that an advert may give from one rating upward.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpellRatingWeight
{
    [JsonProperty("rating")]
    public int Rating { get; init; }

    [JsonProperty("weights")]
    public SpellWeight[] Weights { get; init; } = [];
}
