/*
 * Maps the words Own, Rival, Neutral and Any to sides while the machines' JSON is read, relative
 * to the owner given to the constructor.
 */
using Newtonsoft.Json;

namespace Wayhold.Game.Battle;

/// <summary>Reads sides as the machines' owner sees them, so that one file can play either colour.</summary>
internal sealed class RelativeSideConverter(AffiliationConstantID owner) : JsonConverterRead<AffiliationConstantID>
{
    /// <summary>
    /// For PlayerRed, Rival is PlayerBlue; for any other owner it is PlayerRed. The words are
    /// case-sensitive, and a null or a number throws.
    /// </summary>
    public override AffiliationConstantID ReadJson(
        JsonReader reader,
        Type objectType,
        AffiliationConstantID existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) => reader.Value switch
        {
            "Any" => AffiliationConstantID.None,
            "Neutral" => AffiliationConstantID.Neutral,
            "Own" => owner,
            "Rival" when owner == AffiliationConstantID.PlayerRed => AffiliationConstantID.PlayerBlue,
            "Rival" => AffiliationConstantID.PlayerRed,
            _ => throw new JsonSerializationException($"'{reader.Value}' is not Own, Rival, Neutral or Any."),
        };
}
