namespace Wayhold.Game.Meta;

/// <summary>The saved number of the player's current level, counted from 0.</summary>
public sealed class LevelsStorageData(string key) : GameRecord<LevelsStorageData>(key), IRepairableRecord
{
    [JsonProperty("levelNumber")]
    private int _levelNumber;

    public LevelsStorageData() : this("levels")
    {
    }

    public int LevelNumber
    {
        get => _levelNumber;
        set => Set(ref _levelNumber, Math.Max(value, 0));
    }

    void IRepairableRecord.Repair(RecordRepairs repairs) =>
        _levelNumber = repairs.Clamp(_levelNumber, 0, int.MaxValue, "levelNumber");

    protected override void CopyFrom(LevelsStorageData data) => LevelNumber = data.LevelNumber;
}
