/*
 * Checks how the storage service, run with the local-first strategy, keeps two records in step
 * between the preferences and a cloud held in memory. The constructor subscribes to the service's
 * events before anything is initialised, so _events holds the whole sequence. A test then sets up
 * _cloud, calls Start to initialise the service on a headless host, and drives each task with
 * host.Run. Results are read from four places: the event list, the cloud's texts and uploads, the
 * preferences and the host's log.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

public sealed class LocalFirstSyncTests
{
    private const string Metadata = LocalFirstStorageSyncStrategy.METADATA_KEY;

    private readonly MemoryCloud _cloud = new();
    private readonly SampleRecord _a = new("a") { Value = 1 };
    private readonly SampleRecord _b = new("b");
    private readonly List<string> _events = [];
    private readonly StorageService _service;

    public LocalFirstSyncTests()
    {
        _service = new StorageService([_a, _b]);
        _service.IsSyncingChanged += isOn => _events.Add($"syncing {isOn}");
        _service.IsSyncActiveChanged += isOn => _events.Add($"active {isOn}");
        _service.IsSyncActivatingChanged += isOn => _events.Add($"activating {isOn}");
        _service.NeedAppUpdate += version => _events.Add($"update {version}");
        _service.NeedUserChose += (local, cloud) => _events.Add($"choose {local.LastSync} or {cloud.LastSync}");
    }

    /// <summary>
    /// An upload shows up as one entry that joins its keys with spaces, so "a" and the metadata in
    /// one string mean a single upload that carried both.
    /// </summary>
    [Fact]
    public void Activation_uploads_everything_and_after_it_a_forced_save_uploads_only_what_differs()
    {
        using var host = Start();
        host.Run(_service.ActivateSync());
        Assert.Equal(["activating True", "syncing True", "syncing False", "active True", "activating False"], _events);
        Assert.Equal(_cloud.Texts[Metadata], Preferences.GetText($"tal.storage.{Metadata}"));

        host.Run(_service.SaveAll());
        // Uploads made so far are dropped, so the checks below count just what follows this point.
        _cloud.Uploads.Clear();
        (_a.Value, _b.Value) = (2, 0);
        // Both setters raised a change, yet three frames pass without an upload: while sync is
        // active, changes wait for a forced save.
        host.Step(3);
        Assert.Empty(_cloud.Uploads);

        // Two saves give one upload of "a": b was set to 0, the value it already had, so its text
        // does not differ, and the second save finds nothing new.
        host.Run(_service.Save());
        host.Run(_service.Save());
        Assert.Equal([$"a {Metadata}"], _cloud.Uploads);
        Assert.Equal(SampleRecord.Json(2), _cloud.Texts["a"]);

        host.Run(_service.DeactivateSync());
        host.Run(_service.Clear());
        // Clearing after deactivation still takes the records out of the cloud and leaves the
        // metadata there.
        Assert.Equal([Metadata], _cloud.Texts.Keys);
    }

    /// <summary>
    /// The local value is 1 and the cloud's is 9. With both choices given at once the cloud's 9 is
    /// kept, although the local choice stands first in the array.
    /// </summary>
    [Theory]
    [InlineData("cloud", 9)]
    [InlineData("local", 1)]
    [InlineData("both", 9)]
    public void Newer_data_in_the_cloud_waits_for_the_players_choice(string choice, int kept)
    {
        // The cloud's sync stamp is 100 against 0 for a device that has not synced, which is what
        // the "choose 0 or 100" event reports.
        _cloud.HoldNewer(9, "0.9");
        using var host = Start();
        _a.Value = 1;

        host.Run(_service.ActivateSync());
        Assert.Equal(["activating True", "choose 0 or 100"], _events);
        // The first call ends without a decision: activation stays pending until a second call
        // brings the choice.
        Assert.Equal((true, false), (_service.IsSyncActivating, _service.IsSyncActive));

        host.Run(_service.ActivateSync(Choice(choice)));
        Assert.True(_service.IsSyncActive);
        // Memory, preferences and cloud must all hold the chosen value, or the next start could
        // bring the other one back.
        Assert.All(
            [SampleRecord.Json(_a.Value), Preferences.GetText(_a.StoreKey), _cloud.Texts["a"]],
            text => Assert.Equal(SampleRecord.Json(kept), text));

        // A forced activation after the choice must not ask again, so the one "choose" event stays
        // the only one.
        host.Run(_service.ActivateSync(new ForceSyncActivationParameter()));
        Assert.Single(_events, happened => happened.StartsWith("choose"));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("cloud")]
    [InlineData("local")]
    public void Data_of_a_newer_version_is_neither_read_nor_overwritten(string choice)
    {
        _cloud.HoldNewer(9, "1000.0");
        using var host = Start();

        // Even an explicit choice does not get past the version check: the events stop at
        // "update", the record keeps 1 and the cloud keeps 9.
        host.Run(_service.ActivateSync(Choice(choice)));

        Assert.Equal(["activating True", "update 1000.0"], _events);
        Assert.Equal((1, SampleRecord.Json(9)), (_a.Value, _cloud.Texts["a"]));
    }

    /// <summary>
    /// The first case has a cloud that is not ready, the second a reachable one whose version text
    /// has a suffix. ThrowsAny is used because the type of the exception is not part of the rule.
    /// </summary>
    [Theory]
    [InlineData(false, "0.9")]
    [InlineData(true, "2.0-beta")]
    public void A_cloud_that_is_down_or_unreadable_fails_the_activation_but_not_the_game(bool isUp, string version)
    {
        _cloud.IsReady = isUp;
        _cloud.HoldNewer(9, version);
        using var host = Start();

        Assert.ThrowsAny<Exception>(() => host.Run(_service.ActivateSync()));
        // A change made after the failed activation must still reach the local store within two
        // frames, without a call to Save.
        _a.Value = 4;
        host.Step(2);

        Assert.Equal("activating False", _events[^1]);
        Assert.Equal(SampleRecord.Json(4), Preferences.GetText(_a.StoreKey));
    }

    [Fact]
    public void A_local_store_that_cannot_be_used_fails_the_initialisation()
    {
        using var host = new HeadlessHost();
        // The cloud double stands in as the local store here, since it can report that it is not
        // ready.
        var broken = new LocalStorageProviderParameter(new MemoryCloud { IsReady = false });

        Assert.Throws<InvalidOperationException>(
            () => host.Run(_service.Initialize(new LocalFirstStorageSyncStrategy(), broken)));
        Assert.False(_service.IsInitialized);
    }

    [Fact]
    public void A_failed_upload_stamps_nothing_claims_no_success_and_is_tried_again()
    {
        using var host = Start();
        _cloud.RefusesUploads = true;

        // The refused upload does not surface as an exception from this call; the log line checked
        // below is where it shows.
        host.Run(_service.ActivateSync());

        Assert.False(Preferences.Has($"tal.storage.{Metadata}"));
        Assert.Single(host.LinesWith("Sync to Cloud | FAIL | Error: The cloud is full."));
        Assert.Empty(host.LinesWith("Sync to Cloud | SUCCESS").Concat(host.LinesWith("synced to cloud")));

        _cloud.RefusesUploads = false;
        host.Run(_service.Save());
        // With nothing stamped, both records still count as not uploaded, so the next save carries
        // them together with the metadata.
        Assert.Equal([$"a b {Metadata}"], _cloud.Uploads);
    }

    [Fact]
    public void An_upload_that_was_overtaken_leaves_its_successor_running_and_its_records_marked()
    {
        using var host = Start();
        host.Run(_service.ActivateSync());
        // Ten frames of lag keep the first upload unfinished when the second save starts. The
        // events are cleared so that the "syncing False" of the activation is not mistaken for one
        // of these uploads.
        _cloud.LagFrames = 10;
        _events.Clear();

        _a.Value = 2;
        var overtaken = _service.Save();
        _b.Value = 3;
        var successor = _service.Save();
        host.Run(overtaken);
        // The overtaken save has ended, but its successor is still running, so syncing must not be
        // reported as over yet.
        Assert.DoesNotContain("syncing False", _events);

        host.Run(successor);
        Assert.Equal("syncing False", _events[^1]);

        // One more save sends whatever is still marked, so a change carried by the overtaken
        // upload cannot be lost: the cloud ends with 2 and 3.
        host.Run(_service.Save());
        Assert.Equal((SampleRecord.Json(2), SampleRecord.Json(3)), (_cloud.Texts["a"], _cloud.Texts["b"]));
    }

    /// <summary>The cloud's store is told of no record at the start, so it judges none of the save's keys.</summary>
    [Fact]
    public void A_cloud_kept_in_the_preferences_takes_no_record_from_the_save_at_the_start()
    {
        using var host = new HeadlessHost();
        // The text is written straight to the preferences before initialisation. The record starts
        // at 1, so a final 5 proves that it was loaded.
        Preferences.SetText(_a.StoreKey, SampleRecord.Json(5));

        host.Run(_service.Initialize(
            new LocalFirstStorageSyncStrategy(),
            new LocalStorageProviderParameter(new LocalStorageProvider()),
            new CloudProviderStorageParameter(new LocalStorageProvider("cloud."))));

        Assert.Equal((5, SampleRecord.Json(5)), (_a.Value, Preferences.GetText(_a.StoreKey)));
        Assert.DoesNotContain(host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost().WithStorageLog();
        host.Run(_service.Initialize(
            new LocalFirstStorageSyncStrategy(),
            new LocalStorageProviderParameter(new LocalStorageProvider()),
            new CloudProviderStorageParameter(_cloud)));
        return host;
    }

    /// <summary>
    /// A side that is not listed, such as "none", gives an empty array, which equals a call without
    /// parameters.
    /// </summary>
    private static IParameter[] Choice(string side) => side switch
    {
        "cloud" => [new CloudSyncSelectedParameter()],
        "local" => [new LocalSyncSelectedParameter()],
        "both" => [new LocalSyncSelectedParameter(), new CloudSyncSelectedParameter()],
        _ => [],
    };
}
