/*
 * Keeps uploaded texts in a dictionary, so that tests can stage the state of a cloud and read back
 * what reached it. Save, Load and Remove work on Texts under the record's Key, not its StoreKey.
 * The switches IsReady, RefusesUploads and LagFrames are set by a test, and the last two are read
 * by Save.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

/// <summary>A cloud store in memory that can be down, refuse uploads, lag, and hold newer data.</summary>
internal sealed class MemoryCloud : IStorageProvider
{
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>The keys of each upload that went through.</summary>
    public List<string> Uploads { get; } = [];

    public bool IsReady { get; set; } = true;

    public bool RefusesUploads { get; set; }

    public int LagFrames { get; set; }

    public IDictionary<string, string> CachedJson { get; } = new Dictionary<string, string>();

    /// <summary>
    /// Writes to Texts directly, so the staged data does not appear in Uploads.
    /// </summary>
    public void HoldNewer(int value, string version)
    {
        Texts["a"] = SampleRecord.Json(value);
        Texts[LocalFirstStorageSyncStrategy.METADATA_KEY] = $$"""{"lastSync":100,"currentAppVersion":"{{version}}"}""";
    }

    public Task Initialize(params IParameter[] storageParameters) => Task.CompletedTask;

    public bool Validate(string key, string? value) => true;

    public async Task Save<T>(T[]? dataArray, bool forceSave, CancellationToken canceller) where T : IStorageData
    {
        // Texts are taken before the wait, so a change made during the lag is not part of this
        // upload.
        var texts = dataArray!.Select(record => (record, text: JsonConvert.SerializeObject(record))).ToList();
        await Wait.Frames(LagFrames, canceller);
        // The refusal comes before anything is stored, so a refused upload changes neither Texts
        // nor Uploads.
        if (RefusesUploads)
            throw new IOException("The cloud is full.");

        foreach (var (record, text) in texts)
            Texts[record.Key] = CachedJson[IStorageProvider.GetCachedJsonKey(record)] = text;

        Uploads.Add(string.Join(' ', dataArray!.Select(record => record.Key)));
    }

    public Task Load<T>(T[] dataArray, CancellationToken canceller) where T : IStorageData
    {
        // A record without a text here is skipped and keeps its values. The runtime type is used
        // because T may be just an interface.
        foreach (var record in dataArray.Where(record => Texts.ContainsKey(record.Key)))
            record.Load((IStorageData?)JsonConvert.DeserializeObject(Texts[record.Key], record.GetType()));

        return Task.CompletedTask;
    }

    public Task Remove<T>(T[] dataArray, CancellationToken canceller) where T : IStorageData
    {
        Array.ForEach(dataArray, record => Texts.Remove(record.Key));
        return Task.CompletedTask;
    }
}
