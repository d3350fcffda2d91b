namespace Wayhold.Game.Meta;

/// <summary>Keeps the player's place in the sequence of levels.</summary>
public sealed class LevelsService(LevelsConfig config, LevelsStorageData storage)
{
    public event Action? LevelLoading;

    public event Action? LevelLoaded;

    public LevelsConfig Config => config;

    public LevelsStorageData Storage => storage;

    /// <summary>The level that was loaded last; it stays between levels.</summary>
    public LevelParams? CurrentLevelParam { get; private set; }

    public bool IsLevelLoaded { get; private set; }

    public int LevelNumber => storage.LevelNumber;

    public string LevelName => CurrentLevelParam?.SceneName ?? "";

    public void SetLevelNumber(int levelNumber) => storage.LevelNumber = levelNumber;

    public void OffsetLevelNumber(int offset) => SetLevelNumber(int.CreateSaturating((long)LevelNumber + offset));

    /// <summary>Stores the number and loads that level.</summary>
    /// <remarks>
    /// Storing the number and then loading level 0 would store 0 as well, and so send the player back to the first
    /// lesson, whatever the number asked for.
    /// </remarks>
    public void GoToLevel(int number) => LoadLevel(number);

    public void LoadLevel() => LoadLevel(LevelNumber);

    public void LoadLevel(int levelNumber)
    {
        SetLevelNumber(levelNumber);
        LoadLevel(config.GetLevelParams(LevelNumber));
    }

    public void LoadLevel(LevelParams levelParams)
    {
        LevelLoading?.Invoke();
        UnloadLevel();
        CurrentLevelParam = levelParams;
        LevelLoaded?.Invoke();
        IsLevelLoaded = true;
    }

    public bool TryUnloadLevel()
    {
        var wasLoaded = CurrentLevelParam is not null;
        UnloadLevel();
        return wasLoaded;
    }

    public void UnloadLevel() => (CurrentLevelParam, IsLevelLoaded) = (null, false);
}
