namespace Wayhold.Game.Meta;

/// <summary>Rating points. A negative amount gives back what a loss took.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record RatingReward() : IReward
{
    public const string KEY = "rating";

    public RatingReward(int amount) : this() => Amount = amount;

    public string Key => KEY;

    [JsonProperty("amount")]
    public int Amount { get; init; }
}
