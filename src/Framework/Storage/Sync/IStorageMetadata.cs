namespace Wayhold.Framework.Storage;

/// <summary>Says when a store was last synchronised, from which device and by which version of the game.</summary>
public interface IStorageMetadata : IStorageData
{
    /// <summary>In Unix seconds; 0 when never.</summary>
    long LastSync { get; }

    string? LastDeviceId { get; }

    string? CurrentAppVersion { get; }

    static T Create<T>() where T : IStorageMetadata, new() => new();

    static bool operator <(IStorageMetadata a, IStorageMetadata b) => a.Less(b);

    static bool operator >(IStorageMetadata a, IStorageMetadata b) => a.Great(b);

    /// <summary>Stamps the record with the time, this device and this version of the game.</summary>
    void Update(long lastSync);

    bool Equals(IStorageMetadata other);

    /// <summary>Whether this was synchronised earlier; device and version take no part.</summary>
    bool Less(IStorageMetadata other);

    bool Great(IStorageMetadata other);
}
