/*
 * Runs the storage service in a headless host and checks what it writes, reads back and logs. A
 * typical test puts raw text into Preferences or the file store, calls StartStorage to load the
 * records, steps frames so that batched saves reach the disk, and compares the stored text. That
 * text has to be in place before StartStorage, which is when it is read. A HostSetup handed to
 * several hosts carries the files from one to the next, which is how a restart is played.
 */
using Newtonsoft.Json;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

public sealed class StorageServiceTests
{
    /// <summary>
    /// Two texts break JSON syntax, one nests arrays 100,000 deep, and two parse but hold no
    /// object. All of them must fail the load of this one record without bringing down the rest.
    /// </summary>
    public static TheoryData<string> DamagedBalances =>
    [
        """{"currencies":{"soft":12""",
        """{"currencies":{"soft":12}} trailing""",
        $$"""{"other":{{new string('[', 100_000)}}""",
        "null",
        "12",
    ];

    [Theory]
    [InlineData(0)] // Still waiting for the batch.
    [InlineData(1)] // The balances are with a worker, and the other record is behind them.
    [InlineData(5)] // Written.
    public void Progress_survives_a_restart_whenever_the_game_quits(int framesBeforeQuitting)
    {
        var folder = Directory.CreateTempSubdirectory();
        // Both hosts share this setup, and the second one gets new records, so the values can come
        // back only through the folder.
        var setup = new HostSetup { Files = new DiskFileStore(folder.FullName) };
        try
        {
            using (var host = new HeadlessHost(setup))
            {
                var (coins, level) = (new CurrenciesStorageData("currencies"), new SampleRecord());
                host.StartStorage(coins, level);
                coins.Set("soft", 120);
                level.Value = 7;
                // No save is asked for after this. With 0 frames the changes are still waiting, so
                // disposing of the host has to write them.
                host.Step(framesBeforeQuitting);
            }

            using (var host = new HeadlessHost(setup))
            {
                var (coins, level) = (new CurrenciesStorageData("currencies"), new SampleRecord());
                host.StartStorage(coins, level);

                Assert.Equal((120, 7), (coins.Get("soft"), level.Value));
                Assert.Equal("""{"currencies":{"soft":120}}""", host.OnDisk("tal.storage.currencies"));
                Assert.Empty(host.Logged);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_change_made_while_the_game_ends_is_still_saved()
    {
        var host = new HeadlessHost();
        var record = new SampleRecord();
        // What StartStorage returns is disposed of before the host, so the final save must not
        // depend on it.
        host.StartStorage(record).Dispose();
        // The value changes inside the last-save event itself, so the records have to be written
        // after its handlers have run.
        Application.LastSave += () => record.Value = 3;

        host.Dispose();

        Assert.Equal(SampleRecord.Json(3), host.OnDisk(record.StoreKey));
    }

    [Fact]
    public void The_changes_of_one_frame_reach_the_disk_in_one_pass_and_loading_saves_nothing()
    {
        using var host = new HeadlessHost().WithStorageLog();
        SampleRecord a = new("a"), b = new("b"), c = new("c");
        // Only c has something stored. Loading sets its value to 9, and that must not mark it as
        // changed, or the count below would be 3.
        Preferences.SetText(c.StoreKey, SampleRecord.Json(9));
        host.StartStorage(a, b, c);

        (b.Value, a.Value) = (1, 2);
        // A second change to b adds no second entry: b is listed once, ahead of a because it
        // changed first, and is written with its latest value, 3.
        b.Value = 3;
        Assert.False(Preferences.Has(b.StoreKey));
        host.Step(4);

        Assert.Equal(["Storage.Local: SAVE | START | Storages count = 2 | b, a"], host.LinesWith("SAVE | START"));
        Assert.Equal((SampleRecord.Json(2), SampleRecord.Json(3)), (host.OnDisk(a.StoreKey), host.OnDisk(b.StoreKey)));
    }

    /// <summary>
    /// Discovery enumeration is off, so the rows, one of them over 100,000 characters long, are
    /// expanded when the test runs and not listed as separate tests beforehand.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedBalances), DisableDiscoveryEnumeration = true)]
    public void A_damaged_record_is_reported_and_kept_and_costs_no_other(string damaged)
    {
        using var host = new HeadlessHost();
        var (coins, level) = (new CurrenciesStorageData("currencies"), new SampleRecord());
        // Set before the load to catch a leftover: if the failed load kept this 5, the increment
        // below would store 6 instead of 1.
        coins.Set("soft", 5);
        Preferences.SetText("tal.storage.currencies", damaged);
        Preferences.SetText(level.StoreKey, SampleRecord.Json(7));

        host.StartStorage(coins, level);
        coins.Set("soft", coins.Get("soft") + 1);
        host.Step(5);

        // Assert.Single returns the line it finds, so this checks both that one failure was logged
        // and that it names the key.
        Assert.Contains("tal.storage.currencies", Assert.Single(host.LinesWith("LOAD | FAIL | Error: ")));
        Assert.Equal(damaged, host.KeptCopy("tal.storage.currencies"));
        // Unreadable, the balances are none, not what the record held before the load.
        Assert.Equal("""{"currencies":{"soft":1}}""", host.OnDisk("tal.storage.currencies"));
        Assert.Equal(7, level.Value);
    }

    /// <summary>
    /// Here the text is valid JSON, so the load is mended and not failed. Without a usable
    /// currencies object the list is empty. Otherwise a balance that is text, null, negative,
    /// fractional, too large or written as 1e10 becomes 0, while its neighbour keeps its 3.
    /// </summary>
    [Theory]
    [InlineData("""{"currencies":null}""", "")]
    [InlineData("""{"currencies":[12]}""", "")]
    [InlineData("""{"gems":3}""", "")]
    [InlineData("""{"currencies":{"gems":3,"soft":"many"}}""", "gems 3, soft 0")]
    [InlineData("""{"currencies":{"gems":3,"soft":null}}""", "gems 3, soft 0")]
    [InlineData("""{"currencies":{"soft":99999999999999999999999}}""", "soft 0")]
    [InlineData("""{"currencies":{"gems":3,"soft":-1}}""", "gems 3, soft 0")]
    [InlineData("""{"currencies":{"gems":3.5,"soft":1e10}}""", "gems 0, soft 0")]
    public void A_damaged_balance_is_none_and_the_others_stand(string stored, string loaded)
    {
        using var host = new HeadlessHost();
        var (coins, level) = (new CurrenciesStorageData("currencies"), new SampleRecord());
        Preferences.SetText("tal.storage.currencies", stored);
        Preferences.SetText(level.StoreKey, SampleRecord.Json(7));

        host.StartStorage(coins, level);
        host.Step(5);

        Assert.Equal(loaded, string.Join(", ", coins.Currencies.Select(pair => $"{pair.Key} {pair.Value}")));
        Assert.Contains("tal.storage.currencies", Assert.Single(host.LinesWith("LOAD | MENDED")));
        // The text as it was before mending is kept, so the dropped balances can still be looked
        // up.
        Assert.Equal(stored, host.KeptCopy("tal.storage.currencies"));
        Assert.Equal(7, level.Value);
    }

    /// <summary>
    /// Both levels are 1 in a new game. In the first row 7 is out of range and becomes 1 while 0.25
    /// stands; in the last, -1e99 is beyond what a float can hold.
    /// </summary>
    [Theory]
    [InlineData("""{"current_music_level": 7, "current_sfx_level": 0.25}""", 1f, 0.25f)]
    [InlineData("""{"current_music_level": -0.2, "current_sfx_level": -40}""", 1f, 1f)]
    [InlineData("""{"current_music_level": NaN, "current_sfx_level": -1e99}""", 1f, 1f)]
    public void A_stored_sound_level_out_of_range_is_as_in_a_new_game_and_the_other_stands(
        string stored, float music, float sfx)
    {
        using var host = new HeadlessHost();
        var levels = new AudioStorageData("audio");
        Preferences.SetText("tal.storage.audio", stored);

        host.StartStorage(levels);

        Assert.Equal(
            (music, sfx),
            (levels.Load(AudioService.CURRENT_MUSIC_LEVEL), levels.Load(AudioService.CURRENT_SFX_LEVEL)));
        Assert.Contains("tal.storage.audio", Assert.Single(host.LinesWith("LOAD | MENDED")));
    }

    /// <summary>
    /// A null note and an unknown property load without a word in the log. NaN and 1e300, which
    /// exceeds the float range, count as damage, yet the value 4 beside them survives.
    /// </summary>
    [Theory]
    [InlineData("""{"value":4,"note":null,"unknown":[1]}""", false)]
    [InlineData("""{"value":4,"ratio":NaN}""", true)]
    [InlineData("""{"value":4,"ratio":1e300}""", true)]
    public void Only_values_that_no_record_could_have_written_are_mended(string stored, bool isMended)
    {
        using var host = new HeadlessHost();
        var record = new SampleRecord();
        Preferences.SetText(record.StoreKey, stored);

        host.StartStorage(record);

        Assert.Equal((4, isMended), (record.Value, host.Logged.Count > 0));
        Assert.True(float.IsFinite(record.Ratio));
    }

    [Fact]
    public void Each_damaged_save_is_kept_once_and_only_the_newest_few_are_kept()
    {
        var setup = new HostSetup();
        string[] damages = ["{first", "{first", "{second", "{third", "{fourth"];
        foreach (var damaged in damages)
        {
            // The damaged save has to be in the file before the host is built, as a new host takes
            // its preferences from there.
            setup.Files.Replace(Preferences.FileName, JsonConvert.SerializeObject(Save(damaged)));
            using var host = new HeadlessHost(setup);
            host.StartStorage(new SampleRecord());
            host.Step(2);
        }

        var kept = Enumerable.Range(1, 4)
            .Select(number => $"preferences.damaged-{number}.json")
            .Select(name => setup.Files.Exists(name)
                ? JsonConvert.DeserializeObject<Dictionary<string, string>>(setup.Files.ReadText(name))
                : null);
        // Number 1 is the newest copy, so the order is fourth, third, second. The file numbered 4
        // must be missing, which shows that three copies are the limit.
        Assert.Equal([.. damages[2..].Reverse().Select(Save), null], kept);

        static Dictionary<string, string> Save(string sample) => new() { ["tal.storage.sample"] = sample };
    }

    [Fact]
    public void Saving_and_clearing_everything_work_only_once_initialised()
    {
        using var host = new HeadlessHost();
        var record = new SampleRecord { Value = 4 };
        // Built directly and not through StartStorage, so that the test decides when Initialize
        // runs.
        var service = new StorageService([record]);

        // Before Initialize these calls must complete without throwing and without writing
        // anything.
        host.Run(Task.WhenAll(service.SaveAll(), service.Save(), service.Clear(), service.ActivateSync()));
        Assert.False(Preferences.Has(record.StoreKey));

        host.Run(service.Initialize(new LocalOnlyStorageSyncStrategy()));
        host.Run(service.SaveAll());
        Assert.Equal(SampleRecord.Json(4), Preferences.GetText(record.StoreKey));

        host.Run(service.Clear());
        Assert.False(Preferences.Has(record.StoreKey));
        // Clear removes the stored text but leaves the record in memory with its value. Asking for
        // a known key with the wrong type gives null, not an exception.
        Assert.Equal(4, service.GetData<SampleRecord>("sample")?.Value);
        Assert.Null(service.GetData<CurrenciesStorageData>("sample"));
    }

    [Fact]
    public void The_device_keeps_its_identifier_for_as_long_as_its_data_folder()
    {
        HostSetup first = new(), second = new();

        Assert.Equal(DeviceIdOf(first), DeviceIdOf(first));
        Assert.NotEqual(DeviceIdOf(first), DeviceIdOf(second));

        // Every call builds a new host and a new storage object, so an equal identifier must have
        // come from the files of the setup.
        static string DeviceIdOf(HostSetup setup)
        {
            using var host = new HeadlessHost(setup);
            return new KeyChainDeviceIdStorage().DeviceId;
        }
    }

    /// <summary>
    /// An underscore goes before a capital that a lower-case letter follows, so XMLParser splits
    /// before the P, and the last X of Level2DataX stays attached. Underscores already inside the
    /// name are kept, hence my__data, but a leading one is dropped. Another rule would make records
    /// look under other keys.
    /// </summary>
    [Theory]
    [InlineData("StorageSyncMetadata", "storage_sync_metadata")]
    [InlineData("IStorageData", "i_storage_data")]
    [InlineData("XMLParser", "xml_parser")]
    [InlineData("Level2DataX", "level2_datax")]
    [InlineData("_My_Data", "my__data")]
    [InlineData("A", "a")]
    public void A_default_key_is_the_type_name_in_snake_case(string name, string key) =>
        Assert.Equal(key, name.ToSnakeCase());
}
