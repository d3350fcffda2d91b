/*
 * Checks the analytics adapter, the service in front of it and the journal that stores events as
 * lines of JSON. A catalogue pairs each tracking call with a compact text of what it must write;
 * the test replays the calls in order, reads the file back and turns each record into the same
 * text through Describe. Other tests check that the service logs and forwards calls, and that the
 * journal stays within its size when writing fails for a while.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Shared by many catalogue entries, so the calls must leave it unchanged. Its "event_time" key
    /// deliberately meets the one that event results write: the result call replaces "x" with 8,
    /// whereas the milestone call keeps "x" and puts 8 in number1.
    /// </summary>
    private static readonly Dictionary<string, object> Extra = new() { ["a"] = 1.5, ["event_time"] = "x" };

    /// <summary>Each call, with the lines it must write: the event's name, then its values in order.</summary>
    private static readonly (Action<WrapperAnalyticsAdapter> Track, string Lines)[] Catalogue =
    [
        (a => a.TrackApplicationLoaded(), "application_loaded"),
        (a => a.TrackRewardedOffer("win", Extra), "rewarded_offer place=win extra="),
        (a => a.TrackLevelStarted(3, "L", null), "level_started tag=L level=3 score=0 extra1=null"),
        (a => a.TrackLevelCompleted(3, "L", Extra),
            "level_completed tag=L level=3 score=0 extra1={a:1.5,event_time:x}"),
        (a => a.TrackLevelFailed(3), "level_failed level=3 score=0"),
        (a => a.TrackLevelExtraStarted("daily", 2), "level_extra_started tag=daily number=2 extra1= extra2="),
        (a => a.TrackLevelExtraFailed("daily", 2, "L", null),
            "level_extra_failed tag=daily_L score=0 number=2 extra1=null extra2="),
        (a => a.TrackChunkStarted("c", 2, Extra),
            "chunk_started name=c sequenceNumber=2 customData={a:1.5,event_time:x}"),
        (a => a.TrackTutorialStep("ways", 2), "tutorial_step tutorialName=ways stepName=2"),
        (a => a.TrackSoftIncome("win", "soft", 5, 9), "soft_income amount=5 total=9 place=win extra=soft"),
        (a => a.TrackSoftOutcome("shop", "soft", -5, 4), "soft_outcome amount=-5 total=4 place=shop extra=soft"),
        (a => a.TrackHardIncome(5, 9), "hard_income amount=5 total=9"),
        (a => a.TrackHardOutcome(5, 9), "hard_outcome amount=5 total=9"),
        (a => a.TrackEvent("e", "p", "q"), "e text1=p text2=q"),
        (a => a.TrackEvent("e", Extra), "e number1=0 number2=0 text1= text2={a:1.5,event_time:x}"),
        (a => a.TrackItem("axe", 5, 2, null), "item number1=2 number2=5 text1=axe text2="),
        (a => a.TrackItemLoss("axe", 2, 7, null), "item_loss number1=7 number2=2 text1=axe text2="),
        (a => a.TrackItemMerge("axe", 1, 2, Extra), "item_merge tag=axe number1=1 number2=2 text1= text2="),
        (a => a.TrackItemEquip("axe", 3), "item_equip tag=axe number1=3 number2=0 text1=null text2="),
        (a => a.TrackItemUnequip("axe"), "item_unequip tag=axe number1=0 number2=0 text1=null text2="),
        (a => a.TrackBattlePassUnlocked("P"), "battle_pass_unlocked number1=0 number2=0 text1=P"),
        (a => a.TrackBattlePassProgress("f", "P", 1, 2), "battle_pass_progress number1=1 number2=2 text1=P text2=f"),
        (a => a.TrackBattlePassRewardTaken("f", "P", 1, 2),
            "battle_pass_reward_taken number1=1 number2=2 text1=P text2=f"),
        (a => a.TrackBattlePassFinished("P", 1, 2), "battle_pass_finished number1=1 number2=2 text1=P"),
        (a => a.TrackBattlePassStarted("P", 1), "battle_pass_started number1=1 number2=0 text1=P"),
        (a => a.TrackBattlePassFailed("P", 1), "battle_pass_failed number1=1 number2=0 text1=P"),
        (a => a.TrackBattlePassUpgrade("P", 1, 2), "battle_pass_upgrade number1=1 number2=2 text1=P"),
        (a => a.TrackBattlePassScrolled("P", 1, 2), "battle_pass_scrolled number1=1 number2=2 text1=P"),
        (a => a.TrackBattlePassFirstShow("P", 1, 2), "battle_pass_first_show number1=1 number2=2 text1=P"),
        (a => a.TrackBattlePassClick("P", 1, 2), "battle_pass_click number1=1 number2=2 text1=P"),
        (a => a.TrackLivesIncome(1, 2, "p"), "lives_income number1=1 number2=2 text1=p"),
        (a => a.TrackLivesOutcome(1, 2, "p"), "lives_outcome number1=1 number2=2 text1=p"),
        (a => a.TrackLivesOutcome(2, 2, "p"), "lives_outcome number1=2 number2=2 text1=p|lives_loss"),
        (a => a.TrackOfferList(["o", "n"]), "offers text1=o,n"),
        (a => a.TrackOfferAvailable("o", 4), "offer_available number1=4 text1=o text2="),
        (a => a.TrackOfferUnavailable("o"), "offer_unavailable text1=o"),
        (a => a.TrackOfferShown("o", "p", 4), "offer_shown number1=4 text1=o text2=p"),
        (a => a.TrackOfferClosed("o", "p"), "offer_closed number1=0 text1=o text2=p"),
        (a => a.TrackOfferPurchaseAttempt("o", "p"), "offer_purchase_attempt number1=0 text1=o text2=p"),
        (a => a.TrackOfferPurchaseSuccess("o", "p"), "offer_purchase_success number1=0 text1=o text2=p"),
        (a => a.TrackOfferPurchaseFailed("o", "p"), "offer_purchase_fail number1=0 text1=o text2=p"),
        (a => a.TrackCloudStorageReadError(""), "tal_read_storage_error text1={tal_id:null}"),
        (a => a.TrackPlatformAuth(0, "no"), "tal_auth_platform text1={type:gpgs,error:no}"),
        (a => a.TrackCloudAuth(3, "U"), "cloud_token text1=U|tal_auth_cloud text1={type:device,tal_id:U}"),
        (a => a.TrackCloudShowProgressSelection(null), "tal_show_progress_selection text1={reason:,tal_id:U}"),
        (a => a.TrackCloudShowProgressSelection("New"), "tal_show_progress_selection text1={reason:new,tal_id:U}"),
        (a => a.TrackCloudSelectProgress(1), "tal_select_progress text1={result:server,tal_id:U}"),
        (a => a.TrackCloudStorageWriteError("no"), "tal_write_storage_error text1={tal_id:U,error:no}"),
        (a => a.TrackCloudPlatformLink(2), "tal_link_platform text1={type:fb,tal_id:U}"),
        (a => a.TrackMigrationToLocalStorageStarted(null), "ls_migration_started text1=null"),
        (a => a.TrackMigrationToLocalStorageCompleted(), "ls_migration_completed"),
        (a => a.TrackMigrationToLocalStorageFailed(""), "ls_migration_failed text1={}"),
        (a => a.TrackInGameEventAvailable(""), "event_is_available text1={}"),
        (a => a.TrackInGameEventScreenOpen("E", "s"), "event_screen_open text1={event_name:E} text2=s"),
        (a => a.TrackInGameEventStarted("E"), "event_started text1={event_name:E}"),
        (a => a.TrackInGameEventResult("E", 8, "m", "won", Extra),
            "event_result number1=0 text1={a:1.5,event_time:8,event_name:E,completion_type:won} text2=m"),
        (a => a.TrackInGameEventMilestone("E", 8, "m", Extra),
            "event_milestone number1=8 text1={a:1.5,event_time:x,event_name:E} text2=m"),
    ];

    /// <summary>
    /// Argument order is part of what is checked, since some calls swap their numbers:
    /// TrackItem("axe", 5, 2) writes number1=2 and number2=5, while TrackItemMerge("axe", 1, 2)
    /// keeps the order. Some calls also drop the extra data they are given, as the rewarded offer
    /// does, which writes an empty extra.
    /// </summary>
    [Fact]
    public void The_catalogue_reads_back_from_the_file()
    {
        // The setup is created outside the using block, so its in-memory files can still be read
        // once the host has been disposed.
        var setup = new HostSetup();
        using (LiveOpsHost.Start(setup: setup))
        {
            // One adapter serves the whole catalogue because it remembers the cloud user. Before
            // TrackCloudAuth(3, "U") the storage error writes tal_id:null, and the cloud calls
            // after it write tal_id:U, so moving entries around that call changes the expected
            // text.
            var adapter = new WrapperAnalyticsAdapter();
            foreach (var (track, _) in Catalogue)
                track(adapter);
        }

        var lines = setup.Files.ReadText("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A bar separates the lines of a call that writes more than one. Losing 2 lives of 2, for
        // instance, expects lives_outcome followed by lives_loss, while losing 1 of 2 expects a
        // single line. Comparing whole sequences also catches extra lines and wrong order.
        Assert.Equal(Catalogue.SelectMany(entry => entry.Lines.Split('|')), lines.Select(Describe));
        // Adding event_name, completion_type and the like must happen on a copy: the shared
        // dictionary still has its two entries.
        Assert.Equal(2, Extra.Count);
    }

    /// <summary>
    /// Logging does not depend on the provider, so both cases expect the same messages; the
    /// provider decides only whether the journal file appears.
    /// </summary>
    [Theory]
    [InlineData(ProviderKind.Sdk, true)]
    [InlineData(ProviderKind.StandAlone, false)]
    public void The_service_logs_each_call_and_the_chosen_provider_gets_it(ProviderKind provider, bool isWritten)
    {
        var setup = new HostSetup();
        using (var host = LiveOpsHost.Start(settings: new() { Analytics = provider }, setup: setup))
        {
            var service = new AnalyticsService(new WrapperAnalyticsAdapter());
            // Called while the log tag is still off, so this event is missing from the expected
            // messages. It is the four calls after the tag is set that are logged.
            service.TrackApplicationLoaded();
            DevLog.Tags["Analytics"] = true;
            service.TrackRewardedOffer("P", Extra);
            service.TrackLevelStarted(4, "L");
            service.TrackSoftOutcome("shop", "soft", -20, 180);
            service.TrackOfferPurchaseFailed("heal", "shop");

            // Other log entries are filtered out by their prefix. A call without extra data still
            // ends in "] " with its trailing space, and a purchase failure given no time reports a
            // remaining time of 0.
            Assert.Equal(
                [
                    "Analytics: [TrackRewardedOffer - P] a : 1.5; event_time : x",
                    "Analytics: [TrackLevelStarted - L; number: 4] ",
                    "Analytics: [TrackSoftOutcome - -20/180; placement: shop; currency: soft] ",
                    "Analytics: [TrackOfferPurchaseFailed - heal; place: shop; remaining time: 0] ",
                ],
                host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Analytics")));
        }

        // Checked after the host is disposed, when anything the provider was still holding has had
        // its chance to be written.
        Assert.Equal(isWritten, setup.Files.Exists("analytics.jsonl"));
    }

    [Fact]
    public void The_journal_is_bounded_and_complains_once_of_a_folder_it_cannot_write()
    {
        using var host = new HeadlessHost();
        var files = new MemoryFileStore();
        var journal = new AnalyticsJournal(files, maxFileBytes: 300);

        // Fifty records are far more than 300 bytes can hold, so the journal has to discard old
        // ones. Disposing after each append puts the record in the store at once, or makes the
        // write fail at once; the journal goes on accepting records after it.
        for (var i = 0; i < 50; i++)
        {
            // Rounds 10 to 19 cannot be written: ten failures in a row that may leave only one
            // message. Writing works again from round 20, so the last record must arrive.
            files.IsReadOnly = i is >= 10 and < 20;
            journal.Append(new JObject { ["event"] = $"number {i}" });
            journal.Dispose();
        }

        // The journal keeps two files at most, the current one and one older, and each has to
        // respect the limit by itself. The newest record is looked for in the current file.
        Assert.Equal(2, files.Names.Count());
        Assert.All(files.Names, name => Assert.InRange(files.SizeOf(name), 1, 300));
        Assert.Contains("number 49", files.ReadText("analytics.jsonl"));
        Assert.StartsWith("Cannot write analytics.jsonl", Assert.Single(host.Logged).Message);
    }

    /// <summary>
    /// Turns a JSON line into the catalogue's notation: the event name, then " name=value" for each
    /// property in file order. The time is left out because it differs from run to run. A record
    /// with event "item", number1 2 and text1 "axe" becomes "item number1=2 text1=axe".
    /// </summary>
    private static string Describe(string line)
    {
        var record = JObject.Parse(line);
        // Formatting.None keeps nested values on one line and writes a JSON null as "null", so
        // that null and an empty string, which leaves nothing after the equals sign, stay
        // distinguishable.
        var values = record.Properties()
            .Where(value => value.Name is not ("time" or "event"))
            .Select(value => $" {value.Name}={value.Value.ToString(Formatting.None)}");
        // Some values are JSON held inside a string, so their quotes arrive escaped. Removing
        // quotes and backslashes leaves plain text such as {tal_id:U}.
        return $"{record["event"]}{string.Concat(values)}".Replace("\"", "").Replace("\\", "");
    }
}
