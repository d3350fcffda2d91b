namespace Wayhold.Game.Meta;

/// <summary>The saved number of the player's current level, counted from 0.</summary>
public sealed class LevelsStorageData(string key) : GameRecord<LevelsStorageData>(key), IRepairableRecord
{
    /// <summary>What a damaged number reads as, until the game puts the player past the lessons.</summary>
    private const int Lost = -1;

    [JsonProperty("levelNumber")]
    private int _levelNumber;

    public LevelsStorageData() : this("levels")
    {
    }

    public int LevelNumber
    {
        get => Math.Max(_levelNumber, 0);
        set => Set(ref _levelNumber, Math.Max(value, 0));
    }

    /// <summary>The stored number was damaged: no level can be told from it, and none has been set since.</summary>
    [JsonIgnore]
    public bool IsNumberLost => _levelNumber == Lost;

    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        if (repairs.IsDamaged("levelNumber") || _levelNumber < 0)
            repairs.Note("levelNumber", _levelNumber, "the first level after the lessons");

        if (repairs.Notes.Count > 0)
            _levelNumber = Lost;
    }

    protected override void CopyFrom(LevelsStorageData data) =>
        Set(ref _levelNumber, data._levelNumber == Lost ? Lost : Math.Max(data._levelNumber, 0), nameof(LevelNumber));
}
