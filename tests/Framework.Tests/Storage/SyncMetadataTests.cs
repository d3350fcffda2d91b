/*
 * Checks the stamp that goes with synced data: what it serialises, which changes it announces, and
 * how two stamps are compared with the running version before a sync.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

public sealed class SyncMetadataTests
{
    [Fact]
    public void A_stamp_stores_exactly_its_three_values_and_reports_only_those_that_changed()
    {
        using var host = new HeadlessHost();
        var metadata = new StorageSyncMetadata();
        // Stamped once before subscribing, so that device and version are already set and just the
        // time can change later.
        metadata.Update(5);
        List<string?> changes = [];
        metadata.PropertyChanged += (_, change) => changes.Add(change.PropertyName);

        metadata.Update(5);
        metadata.Update(6);

        var (device, version) = (KeyChainDeviceIdStorage.GetDeviceId(), Application.Version);
        Assert.Equal(["LastSync"], changes);
        // Compared as exact text, so an added or reordered property fails here.
        Assert.Equal(
            $$"""{"lastSync":6,"lastDeviceId":"{{device}}","currentAppVersion":"{{version}}"}""",
            JsonConvert.SerializeObject(metadata));
    }

    // A star stands for the running version, and a fourth number ranks above three.
    [Theory]
    [InlineData("", "*", null)]
    [InlineData("0.99.0", "0.1", null)]
    [InlineData("*.0", "*", "*.0")]
    [InlineData("2000.0", "1000.0", "1000.0")]
    public void A_newer_stored_version_is_refused_the_clouds_first(string local, string cloud, string? needed)
    {
        using var host = new HeadlessHost();

        var passes = StorageExtensions.VerifyAppVersion(WrittenBy(local), WrittenBy(cloud), out var version);

        // On success the version returned is the running one. For 2000.0 and 1000.0 both are too
        // new, and the cloud's 1000.0 is reported although the local one is higher.
        Assert.Equal((needed is null, Expand(needed ?? "*")), (passes, version));
    }

    private static string Expand(string version) => version.Replace("*", Application.Version);

    /// <summary>
    /// Goes through JSON because Update would stamp the running version.
    /// </summary>
    private static StorageSyncMetadata? WrittenBy(string version) =>
        JsonConvert.DeserializeObject<StorageSyncMetadata>($$"""{"currentAppVersion":"{{Expand(version)}}"}""");
}
