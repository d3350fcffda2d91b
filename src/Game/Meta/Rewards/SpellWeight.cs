namespace Wayhold.Game.Meta;

/// <summary>How likely one spell is to be drawn from its bracket.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SpellWeight
{
    [JsonProperty("weight")]
    public float Weight { get; init; } = 1;

    [JsonProperty("spell_id"), SpellId]
    public string SpellID { get; init; } = "";
}
