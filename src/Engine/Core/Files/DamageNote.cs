using Newtonsoft.Json;

namespace Wayhold.Engine;

/// <summary>
/// What damage cost the player, kept in the save until the player has been told: the keys of the values lost, and the
/// copy that holds the save as it was found.
/// </summary>
public sealed record DamageNote(
    [property: JsonProperty("copy")] string Copy,
    [property: JsonProperty("lost")] IReadOnlyList<string> Lost)
{
    /// <summary>The note as the save holds it; null where there is none, or none that can be read.</summary>
    public static DamageNote? Read(string? text)
    {
        try
        {
            return text is null ? null
                : JsonConvert.DeserializeObject<DamageNote>(text) is { Copy: [_, ..], Lost: not null } note
                    && note.Lost.All(key => key is not null) ? note
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string Written() => JsonConvert.SerializeObject(this);
}
