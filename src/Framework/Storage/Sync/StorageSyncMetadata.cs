/*
 * Holds when, on which device and with which app version a store was last synchronised, and
 * compares two such records. Load copies another record's values and Update stamps new ones; both
 * write through the property setters, which pass through Change, so PropertyChanged is raised only
 * for values that differ. Only the three marked fields are serialised.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Wayhold.Framework.Storage;

/// <summary>The saved record of a store's last synchronisation.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class StorageSyncMetadata(string key, string collection) : IStorageData<StorageSyncMetadata>, IStorageMetadata
{
    [JsonProperty("lastSync")]
    private long _lastSync;

    [JsonProperty("lastDeviceId")]
    private string? _lastDeviceId;

    [JsonProperty("currentAppVersion")]
    private string? _currentAppVersion;

    public StorageSyncMetadata() : this(nameof(StorageSyncMetadata).ToSnakeCase())
    {
    }

    public StorageSyncMetadata(string key) : this(key, nameof(StorageSyncMetadata))
    {
    }

    public event Action<IStorageData>? Loaded;

    public event PropertyChangedEventHandler? PropertyChanged;

    public string Key { get; } = key;

    public string Collection { get; } = collection;

    public bool IsThreadSafe => false;

    public long LastSync { get => _lastSync; private set => Change(ref _lastSync, value); }

    public string? LastDeviceId { get => _lastDeviceId; private set => Change(ref _lastDeviceId, value); }

    public string? CurrentAppVersion
    {
        get => _currentAppVersion;
        private set => Change(ref _currentAppVersion, value);
    }

    /// <summary>
    /// Loaded is raised last, when all three values are in place, and even if none of them changed.
    /// </summary>
    public void Load(StorageSyncMetadata data)
    {
        LastSync = data.LastSync;
        LastDeviceId = data.LastDeviceId;
        CurrentAppVersion = data.CurrentAppVersion;
        Loaded?.Invoke(this);
    }

    /// <summary>
    /// The caller supplies only the time; device and version are read from the running app. Loaded
    /// is not raised here.
    /// </summary>
    public void Update(long lastSync)
    {
        LastSync = lastSync;
        LastDeviceId = KeyChainDeviceIdStorage.GetDeviceId();
        CurrentAppVersion = Application.Version;
    }

    /// <summary>
    /// Key and Collection are left out, so records stored under different keys are equal when their
    /// three values match.
    /// </summary>
    public bool Equals(IStorageMetadata other) =>
        (LastSync, LastDeviceId, CurrentAppVersion) == (other.LastSync, other.LastDeviceId, other.CurrentAppVersion);

    /// <summary>
    /// Order depends on LastSync alone. With 100 on both sides, Less and Great are both false, even
    /// if the device ids differ.
    /// </summary>
    public bool Less(IStorageMetadata other) => LastSync < other.LastSync;

    public bool Great(IStorageMetadata other) => LastSync > other.LastSync;

    public override string ToString() =>
        $"lastSync: {LastSync}, lastDeviceId: {LastDeviceId}, currentAppVersion: {CurrentAppVersion}";

    protected virtual void OnPropertyChanged(PropertyChangedEventArgs args) => PropertyChanged?.Invoke(this, args);

    /// <summary>
    /// The compiler fills in the calling property's name, so a change made in the LastSync setter
    /// is reported as "LastSync".
    /// </summary>
    private void Change<T>(ref T field, T value, [CallerMemberName] string property = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        // Assigned before the event, so that handlers reading the property see the new value.
        field = value;
        OnPropertyChanged(new PropertyChangedEventArgs(property));
    }
}
