namespace Wayhold.Game.Meta;

/// <summary>Everything that a level places, in the order in which it is made.</summary>
public sealed class LevelPack
{
    public EntityPack[] entities = [];

    /// <summary>Reads a pack, or throws with the reason why no battle could be fought on it.</summary>
    public static LevelPack Parse(string json)
    {
        var pack = JsonConvert.DeserializeObject<LevelPack>(json)
            ?? throw new JsonSerializationException("The level is empty.");
        if (pack.entities is null)
            throw new InvalidDataException("It has no list of entities.");
        if (pack.entities.Length > EntityPackLimits.MostEntities)
        {
            throw new InvalidDataException(
                $"It places {pack.entities.Length} entities: keep to {EntityPackLimits.MostEntities}.");
        }

        foreach (var (index, entity) in pack.entities.Index())
        {
            if (EntityPackLimits.FindFault(entity) is { } fault)
                throw new InvalidDataException($"Entity {index} ('{entity?.id}') {fault}.");
        }

        return pack;
    }
}
