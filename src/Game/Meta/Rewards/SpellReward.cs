/*
 * Pairs a spell's id with a number of charges, which SpellRewardProcessor adds to the inventory.
 */
namespace Wayhold.Game.Meta;

/// <summary>Charges of a spell.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed record SpellReward() : IReward
{
    /// <summary>
    /// A constant, so RewardKeys can list it without creating a reward.
    /// </summary>
    public const string KEY = "spell";

    public SpellReward(string spellId, int amount) : this() => (SpellID, Amount) = (spellId, amount);

    public string Key => KEY;

    [JsonProperty("spell_id"), SpellId]
    public string SpellID { get; init; } = "";

    [JsonProperty("amount")]
    public int Amount { get; init; }
}
