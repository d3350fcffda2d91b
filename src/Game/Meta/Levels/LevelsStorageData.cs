namespace Wayhold.Game.Meta;

/// <summary>The saved number of the player's current level, counted from 0.</summary>
public sealed class LevelsStorageData(string key) : GameRecord<LevelsStorageData>(key), IRepairableRecord
{
    [JsonProperty("levelNumber")]
    private int _levelNumber;

    // The stored number was damaged, and no level has been set since. A lost number is left out of the save, so that
    // a save made meanwhile reads back as lost again, and not as a level.
    private bool _isNumberLost;

    public LevelsStorageData() : this("levels")
    {
    }

    public int LevelNumber
    {
        get => Math.Max(_levelNumber, 0);
        set
        {
            if (!_isNumberLost)
            {
                Set(ref _levelNumber, Math.Max(value, 0));
                return;
            }

            (_levelNumber, _isNumberLost) = (Math.Max(value, 0), false);
            RaiseChanged(nameof(LevelNumber));
        }
    }

    /// <summary>The stored number was damaged: no level can be told from it, and none has been set since.</summary>
    [JsonIgnore]
    public bool IsNumberLost => _isNumberLost;

    /// <summary>Asked by the writer, which leaves out the number and its copy while they are lost.</summary>
    public bool ShouldSerialize_levelNumber() => !_isNumberLost;

    /// <inheritdoc cref="ShouldSerialize_levelNumber"/>
    public bool ShouldSerializeLevelNumber() => !_isNumberLost;

    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        if (repairs.IsDamaged("levelNumber") || _levelNumber < 0)
            repairs.Note("levelNumber", _levelNumber, "the first level after the lessons");

        if (repairs.Notes.Count > 0)
            (_levelNumber, _isNumberLost) = (0, true);
    }

    protected override void CopyFrom(LevelsStorageData data)
    {
        _isNumberLost = data._isNumberLost;
        Set(ref _levelNumber, Math.Max(data._levelNumber, 0), nameof(LevelNumber));
    }
}
