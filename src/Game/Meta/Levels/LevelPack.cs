namespace Wayhold.Game.Meta;

/// <summary>Everything that a level places, in the order in which it is made.</summary>
public sealed class LevelPack
{
    public EntityPack[] entities = [];

    public static LevelPack Parse(string json) =>
        JsonConvert.DeserializeObject<LevelPack>(json) ?? throw new JsonSerializationException("The level is empty.");
}
