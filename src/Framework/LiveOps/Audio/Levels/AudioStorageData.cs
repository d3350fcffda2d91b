/*
 * Stores the music and effects levels as one record that AudioService can use as its
 * IAudioStorage. A level never set holds Unset, for which Load(key) answers with the caller's
 * default. Changes through Save or the properties raise PropertyChanged, while loading a record
 * and repairing one write the fields directly and do not.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Wayhold.Framework.LiveOps;

/// <summary>The saved record of the volume levels.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AudioStorageData(string key, string collection)
    : IStorageData<AudioStorageData>, IAudioStorage, IRepairableRecord
{
    /// <summary>
    /// Lies outside the range of levels, so that 0, a chosen silence, differs from no choice.
    /// </summary>
    private const float Unset = -1;

    [JsonProperty("current_music_level")]
    private float _currentMusicLevel = Unset;

    [JsonProperty("current_sfx_level")]
    private float _currentSfxLevel = Unset;

    public AudioStorageData() : this("", "")
    {
    }

    public AudioStorageData(string key) : this(key, nameof(AudioStorageData))
    {
    }

    public event Action<IStorageData>? Loaded;
    public event PropertyChangedEventHandler? PropertyChanged;

    public string Key { get; } = key;
    public string Collection { get; } = collection;

    public float CurrentMusicLevel
    {
        get => _currentMusicLevel;
        set => Change(ref _currentMusicLevel, value, nameof(CurrentMusicLevel));
    }

    public float CurrentSfxLevel
    {
        get => _currentSfxLevel;
        set => Change(ref _currentSfxLevel, value, nameof(CurrentSfxLevel));
    }

    void IRepairableRecord.Repair(RecordRepairs repairs)
    {
        _currentMusicLevel = Mend(_currentMusicLevel, "current_music_level");
        _currentSfxLevel = Mend(_currentSfxLevel, "current_sfx_level");

        // A level lies between silence and full, or is the mark of a level never set; a damaged one is that mark.
        float Mend(float level, string member)
        {
            // NaN fails the range test too. A level of 1.5 becomes -1 and is noted; one that is
            // already -1 stays and is not.
            var sound = level is >= 0 and <= 1 && !repairs.IsDamaged(member) ? level : Unset;
            if (sound != level)
                repairs.Note(member, level, sound);
            return sound;
        }
    }

    public void Load(AudioStorageData data)
    {
        (_currentMusicLevel, _currentSfxLevel) = (data._currentMusicLevel, data._currentSfxLevel);
        Loaded?.Invoke(this);
    }

    /// <summary>
    /// A stored 0 is returned as 0; an unset level, or a key other than these two, yields
    /// defaultValue.
    /// </summary>
    public float Load(string key, float defaultValue = 1) => key switch
    {
        AudioService.CURRENT_SFX_LEVEL when _currentSfxLevel > Unset => _currentSfxLevel,
        AudioService.CURRENT_MUSIC_LEVEL when _currentMusicLevel > Unset => _currentMusicLevel,
        _ => defaultValue,
    };

    /// <summary>
    /// A key other than the two is ignored. The value is kept as given; AudioService clamps it
    /// before saving.
    /// </summary>
    public void Save(string key, float value)
    {
        if (key == AudioService.CURRENT_SFX_LEVEL)
            CurrentSfxLevel = value;
        else if (key == AudioService.CURRENT_MUSIC_LEVEL)
            CurrentMusicLevel = value;
    }

    private void Change(ref float level, float value, string property)
    {
        // Saving the same level again raises no event.
        if (level == value)
            return;

        level = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
