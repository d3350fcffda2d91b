/*
 * Looks up the JSON value as a key among the given pop-ups, so that a lesson's file can refer to a
 * template by name. An unknown name throws here, while the lesson is being read.
 */
using Newtonsoft.Json;

namespace Wayhold.Game.Tutorial;

/// <summary>Reads the name of a pop-up as its template.</summary>
internal sealed class PopupNameConverter(IReadOnlyDictionary<string, Template<TutorPowerScreen>> popups)
    : JsonConverterRead<Template<TutorPowerScreen>>
{
    public override Template<TutorPowerScreen> ReadJson(
        JsonReader reader,
        Type objectType,
        Template<TutorPowerScreen>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) =>
        popups.GetValueOrDefault($"{reader.Value}")
            ?? throw new JsonSerializationException($"No pop-up is called '{reader.Value}'.");
}
