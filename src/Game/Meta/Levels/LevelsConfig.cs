namespace Wayhold.Game.Meta;

/// <summary>The levels in the order of play. Past the last one, the reusable ones repeat without end.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelsConfig
{
    [JsonProperty("levels")]
    public LevelParams[] Levels { get; set; } = [];

    /// <summary>The levels that ship with the game, as content/config/levels.json lists them.</summary>
    public static LevelsConfig Load() => new()
    {
        Levels = Array.ConvertAll(
            ConfigFile.Load<Listing[]>("levels"),
            level => new LevelParams
            {
                SceneName = level.Name,
                IsReusable = level.IsReusable,
                JsonScene = $"levels/{level.File}",
            }),
    };

    /// <exception cref="ArgumentOutOfRangeException">The number is below 0.</exception>
    public LevelParams GetLevelParams(int index)
    {
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(index), index, "No level has a number below 0.");

        if (index < Levels.Length)
            return Levels[index];

        var reusable = ValidateReusableLevels();
        return reusable[(index - Levels.Length) % reusable.Length];
    }

    public LevelParams GetLevelByName(string levelName, out int index)
    {
        index = Array.FindIndex(Levels, level => level.SceneName == levelName);
        return index >= 0
            ? Levels[index]
            : throw new ArgumentOutOfRangeException(nameof(levelName), levelName, "No level has this name.");
    }

    public string[] GetLevelNames() => Array.ConvertAll(Levels, level => level.SceneName);

    /// <summary>The levels that repeat: those marked reusable, or all of them if none is.</summary>
    public LevelParams[] ValidateReusableLevels() => Array.FindAll(Levels, level => level.IsReusable) switch
    {
        [] when Levels.Length == 0 => throw new InvalidOperationException("The configuration lists no levels."),
        [] => Levels,
        var reusable => reusable,
    };

    private sealed class Listing
    {
        public required string Name { get; init; }

        public required string File { get; init; }

        public bool IsReusable { get; init; }
    }
}
