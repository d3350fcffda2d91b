/*
 * Gives the storage tests a record with a single main value, two optional ones and a hook in the
 * getter. Serialising reads Value and so runs WhenRead, which lets a test signal, or throw in the
 * middle of a save.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

/// <summary>A small record whose serialisation can be watched and made to fail.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class SampleRecord(string key) : IStorageData<SampleRecord>
{
    private int _value;

    public SampleRecord() : this("sample")
    {
    }

    public event Action<IStorageData>? Loaded;

    public event PropertyChangedEventHandler? PropertyChanged;

    public string Key { get; } = key;

    public string Collection => nameof(SampleRecord);

    public string StoreKey => $"tal.storage.{Key}";

    public Action? WhenRead { get; set; }

    [JsonProperty("value")]
    public int Value
    {
        get
        {
            // The value is copied first, so a hook that changes the record does not affect what
            // this read returns.
            var value = _value;
            WhenRead?.Invoke();
            return value;
        }
        set
        {
            _value = value;
            // Raised even when the value stays the same, so a record can be marked as changed
            // while its text is not.
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(Value)));
        }
    }

    [JsonProperty("note", NullValueHandling = NullValueHandling.Ignore)]
    public string? Note { get; set; }

    [JsonProperty("ratio", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public float Ratio { get; set; }

    /// <summary>
    /// Matches the serialised text exactly as long as Note is null and Ratio is 0, since both are
    /// then omitted.
    /// </summary>
    public static string Json(int value) => $$"""{"value":{{value}}}""";

    /// <summary>
    /// Setting Value raises PropertyChanged before Note and Ratio are assigned; Loaded follows when
    /// all three are in place.
    /// </summary>
    public void Load(SampleRecord data)
    {
        (Value, Note, Ratio) = (data.Value, data.Note, data.Ratio);
        Loaded?.Invoke(this);
    }

    public override string ToString() => Key;
}
