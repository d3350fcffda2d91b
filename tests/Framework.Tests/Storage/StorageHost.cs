/*
 * Adds helpers to the headless host for starting a storage, switching on its log and reading what
 * was logged or written. The reading helpers look at the host's files and not at the preferences
 * in memory, so they show what would survive if the process ended now.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

/// <summary>Shorthands for the storage's tests.</summary>
internal static class StorageHost
{
    public static StorageService StartStorage(this HeadlessHost host, params IStorageData[] records)
    {
        var service = new StorageService(records);
        host.Run(service.Initialize(new LocalOnlyStorageSyncStrategy()));
        return service;
    }

    public static HeadlessHost WithStorageLog(this HeadlessHost host)
    {
        // Lines of the storage are searched by their text, so a test that uses LinesWith turns
        // these tags on first.
        foreach (var tag in (string[])[IStorageService.TAG, LocalStorageProvider.TAG, IStorageSyncStrategy.TAG])
            DevLog.Tags[tag] = true;

        return host;
    }

    public static List<string> LinesWith(this HeadlessHost host, string text) =>
        [.. host.Logged.Select(entry => entry.Message).Where(message => message.Contains(text))];

    /// <summary>What a kill at this moment would leave of a key.</summary>
    public static string? OnDisk(this HeadlessHost host, string key) => ValueIn(host, Preferences.FileName, key);

    /// <summary>What the newest copy of a damaged save holds under a key.</summary>
    public static string? KeptCopy(this HeadlessHost host, string key) =>
        ValueIn(host, Preferences.NewestDamagedCopy, key);

    private static string? ValueIn(HeadlessHost host, string name, string key)
    {
        var files = host.Setup.Files;
        // A missing file reads as an empty object, so a missing file and a missing key both give
        // null.
        var text = files.Exists(name) ? files.ReadText(name) : "{}";
        return JsonConvert.DeserializeObject<Dictionary<string, string>>(text)!.GetValueOrDefault(key);
    }
}
