/*
 * Checks how the local provider moves records between memory, the preferences and the file behind
 * them. The tests cover texts taken over from older keys, removal of unknown keys, batching of
 * saves, records that cannot be written, cancellation, late worker results and size limits.
 * Preferences is static, so each test creates a HeadlessHost before it touches a key. Saves need
 * frames to advance, through host.Step or host.Run, unless they are forced.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

public sealed class LocalStorageProviderTests
{
    private readonly LocalStorageProvider _provider = new();

    /// <summary>
    /// The older keys are tried in the order bare, a, b, and the last one with a text wins over the
    /// current key's 1. Texts 2, 3 and 4 give 4; a lone blank leaves 1; 3 followed by an empty text
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData("""{"value":2}""", null, null, 2)]
    [InlineData("""{"value":2}""", """{"value":3}""", """{"value":4}""", 4)]
    [InlineData(" ", null, null, 1)]
    [InlineData(null, """{"value":3}""", "", 3)]
    public void The_last_text_under_an_older_key_wins_unless_it_is_blank(string? bare, string? a, string? b, int value)
    {
        using var host = new HeadlessHost();
        var record = new SampleRecord();
        (string Key, string? Text)[] older = [("sample", bare), ("a.sample", a), ("b.sample", b)];
        Preferences.SetText("now.sample", SampleRecord.Json(1));
        // A null in the test data means that the key does not exist, which differs from a key with
        // an empty text.
        foreach (var (key, text) in older.Where(entry => entry.Text is not null))
            Preferences.SetText(key, text!);

        // The current prefix "now." is also in the list of older ones, so the provider must not
        // treat its own key as one to move from and remove.
        host.Run(new LocalStorageProvider("now.", ["a.", "now.", "b."]).Load([record]));
        host.Step(2);

        Assert.Equal((value, SampleRecord.Json(value)), (record.Value, host.OnDisk("now.sample")));
        // Older keys are gone afterwards even when their text was blank or lost to a later one.
        Assert.DoesNotContain(older, entry => Preferences.Has(entry.Key));
    }

    /// <summary>
    /// Before the records load, any key that nothing reads is left out, whatever its prefix: what stays is a record's
    /// key, an older key that its text moves from, a key that the game keeps beside the records, and an earlier copy
    /// of a damaged text, which moves out beside the save.
    /// </summary>
    [Theory]
    [InlineData("now.sample", true)]
    [InlineData("sample", true)]
    [InlineData("a.sample", true)]
    [InlineData("volume", true)]
    [InlineData("now.sample.damaged-2", false)]
    [InlineData("now.sampld", false)]
    [InlineData("nov.sample", false)]
    [InlineData("volumf", false)]
    [InlineData("a.volume", false)]
    public void A_key_that_nothing_reads_is_left_out_under_any_prefix(string key, bool stays)
    {
        using var host = new HeadlessHost();
        Preferences.SetText(key, SampleRecord.Json(3));
        var provider = new LocalStorageProvider("now.", ["a."]);
        // The kept key is matched as a whole: "volume" stays, while "volumf" and "a.volume" are
        // left out.
        host.Run(provider.Initialize(new OtherKeysParameter(["volume"])));

        provider.LeaveOutUnknownKeys([new SampleRecord()]);
        Preferences.Flush();
        host.Step(2);

        // A key that is left out counts as damage, with a warning and a save marked as read in
        // part. An earlier ".damaged-" copy is the exception and moves out quietly.
        var isDamage = !stays && !key.Contains(".damaged-", StringComparison.Ordinal);
        Assert.Equal(stays, Preferences.Has(key));
        Assert.Equal(isDamage, Preferences.IsReadInPart);
        Assert.Equal(isDamage, host.Logged.Any(entry => entry is { Level: LogLevel.Warning, Message: var message }
            && message.Contains(key, StringComparison.Ordinal)));
        // The text of a key that is left out must be found in the newest damaged copy; a key that
        // stays has no entry there.
        Assert.Equal(stays ? null : SampleRecord.Json(3), host.KeptCopy(key));
    }

    [Fact]
    public void A_forced_save_writes_what_is_pending_and_a_later_change_gets_a_batch_of_its_own()
    {
        using var host = new HeadlessHost().WithStorageLog();
        SampleRecord early = new("early"), late = new("late");

        _provider.Save([early], forceSave: false);
        // An empty forced save writes the batch that is still pending and has finished by the time
        // it returns, with no frame stepped.
        Assert.True(_provider.Save<IStorageData>([], forceSave: true).IsCompletedSuccessfully);
        Assert.True(Preferences.Has(early.StoreKey));

        host.Run(_provider.Save([late], forceSave: false));
        Assert.True(Preferences.Has(late.StoreKey));
        // Two start lines with a count of 1 show that the later record opened a second batch and
        // did not join the first.
        Assert.Equal(2, host.LinesWith("SAVE | START | Storages count = 1").Count);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("throws on a worker")]
    [InlineData("too large")]
    public void A_record_that_cannot_be_written_keeps_its_old_text_drops_no_other_and_is_no_success(string fault)
    {
        using var host = new HeadlessHost().WithStorageLog();
        var bad = fault == "throws on a worker" ? new WorkerRecord() : new SampleRecord("bad");
        var good = new SampleRecord { Value = 5 };
        Preferences.SetText(bad.StoreKey, "old");
        if (fault == "too large")
            bad.Note = new string('é', StorageExtensions.EXCEPTION_MAX_SIZE / 2);
        else
            bad.WhenRead = () => throw new InvalidOperationException();

        var save = _provider.Save([bad, good], forceSave: false);
        // The frames are stepped without host.Run because the save task may end in an exception,
        // which is inspected below.
        host.Step(5);

        Assert.Equal(("old", SampleRecord.Json(5)), (host.OnDisk(bad.StoreKey), host.OnDisk(good.StoreKey)));
        // Json.NET wraps what a getter throws in a JsonSerializationException. The task carries it
        // in the "throws" case and not in the other two.
        Assert.Equal(fault == "throws", save.Exception?.InnerException is JsonSerializationException);
        Assert.Single(host.LinesWith($"SAVE | FAIL | Not written: {bad.Key}"));
        Assert.Empty(host.LinesWith("SUCCESS"));
    }

    [Fact]
    public void A_cancelled_pass_is_no_success_and_its_records_go_with_the_next_save()
    {
        using var host = new HeadlessHost().WithStorageLog();
        using var cancellation = new CancellationTokenSource();
        var (slow, next) = (new WorkerRecord(), new SampleRecord());

        var save = _provider.Save([slow, next], forceSave: false, cancellation.Token);
        // One frame lets the pass begin, so the cancellation hits work under way.
        host.Step();
        cancellation.Cancel();
        host.Run(save);

        // Both records go back to the queue, including the one that a worker had already begun on.
        Assert.Single(host.LinesWith("SAVE | CANCELLED | Return data for next save 2"));
        Assert.Empty(host.LinesWith("SUCCESS"));
        // Cancelling does not stop the worker at once, so the test waits for its second hook
        // before it saves again.
        Assert.True(SpinWait.SpinUntil(() => slow.Hooks.Count > 1, TimeSpan.FromSeconds(30)));

        host.Run(_provider.Save<IStorageData>([], forceSave: true));
        Assert.True(Preferences.Has(slow.StoreKey) && Preferences.Has(next.StoreKey));
        // Exactly one pair of hooks means that the forced save ran them no second time.
        Assert.Equal(["before", "after"], slow.Hooks);
    }

    [Fact]
    public void A_text_that_a_worker_brings_back_late_never_replaces_a_newer_one()
    {
        using var host = new HeadlessHost();
        using var wasRead = new ManualResetEventSlim();
        // The getter copies the value before it calls WhenRead, so when the event is set the
        // worker already holds the outdated 1.
        var record = new WorkerRecord { Value = 1, WhenRead = wasRead.Set };
        var slowSave = _provider.Save([record], forceSave: false);
        host.Step();
        Assert.True(wasRead.Wait(TimeSpan.FromSeconds(30)));

        lock (record.Lock)
            record.Value = 2;

        // The forced save writes 2 while the slow one is still open; waiting for both gives the
        // old text its chance to overwrite the new one.
        host.Run(Task.WhenAll(_provider.Save([record], forceSave: true), slowSave));

        Assert.Equal(SampleRecord.Json(2), Preferences.GetText(record.StoreKey));
    }

    /// <summary>
    /// The limits are inclusive: 2048 passes in silence and 2049 is flagged, while 1048576 is still
    /// just flagged and 1048577 is refused. An empty text is refused too.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Key(k) or value is null or empty.")]
    [InlineData(2048, true, null)]
    [InlineData(2049, true, "Size of k data more than 2Kb")]
    [InlineData(1048576, true, "Size of k data more than 256Kb")]
    [InlineData(1048577, false, "Size of k data more than 1024Kb")]
    public void A_text_is_flagged_by_its_size_and_refused_only_at_the_extremes(int size, bool passes, string? message)
    {
        using var host = new HeadlessHost().WithStorageLog();

        Assert.Equal(passes, _provider.Validate("k", new string('x', size)));
        // SingleOrDefault also fails on a second entry, so a text over several limits must be
        // reported once, with the largest limit it passed.
        Assert.Equal(message, host.Logged.SingleOrDefault()?.Message["Storage: ".Length..]);
    }
}
