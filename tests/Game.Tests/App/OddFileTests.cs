/*
 * Puts odd entries where the game reads or writes its files, runs the whole game on that folder,
 * and looks at what then lies on disk. An entry in place of a file that is read must be refused
 * with a reason; one in place of a file that is written must be moved aside. These cases run on
 * both the current and the portable file layer, whose expected results differ. The last test fills
 * a save to the exact size limit and plays a win on it.
 */
using System.Text;
using Newtonsoft.Json;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.Battle;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>Pipes, devices, folders and giants where the game keeps its files, in a real folder.</summary>
public sealed class OddFileTests : IDisposable
{
    /// <summary>
    /// For each kind, a part of the logged reason and the kind of entry that must remain
    /// afterwards. It has to stand above OddToThePortableLayer, which copies it: static fields are
    /// set in the order they are written.
    /// </summary>
    private static readonly Dictionary<string, (string Reason, FileKind Kept)> Odd = new()
    {
        ["pipe"] = ("a named pipe, not a plain file", FileKind.NamedPipe),
        ["zeros"] = ("a device, not a plain file", FileKind.Link),
        ["noise"] = ("a device, not a plain file", FileKind.Link),
        ["folder"] = ("a folder, not a plain file", FileKind.Folder),
        ["giant"] = ("more than the 8 MB", FileKind.Plain),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own, which Dispose
    /// removes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("wayhold-odd-").FullName;

    private string Data => Path.Combine(_root, "data");

    /// <summary>
    /// The portable layer cannot name a pipe, and reads a link to a device as the empty file it seems.
    /// </summary>
    private static readonly Dictionary<string, (string Reason, FileKind Kept)> OddToThePortableLayer = new(Odd)
    {
        ["pipe"] = ("something that cannot be read from its start to its end, not a plain file", FileKind.NamedPipe),
        ["zeros"] = ("It holds no map of keys to values", FileKind.Plain),
        ["noise"] = ("It holds no map of keys to values", FileKind.Plain),
    };

    public static TheoryData<string, string, bool> ReadFiles()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var (kind, portable) in OddFiles.InPlaceOfAFile.SelectMany(kind => Both(kind)))
        {
            cases.Add(Preferences.FileName, kind, portable);
            // The reason expected of the portable layer for these two speaks of a map of keys to
            // values, and is looked for only with the preferences.
            if (!portable || kind is not ("zeros" or "noise"))
                cases.Add(QuorKitConfiguration.FileName, kind, portable);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ReadFiles))]
    public void What_is_not_a_plain_file_is_refused_at_once_with_the_reason_and_a_refused_save_is_kept(
        string name, string kind, bool portable)
    {
        Directory.CreateDirectory(Data);
        OddFiles.Make(kind, Path.Combine(Data, name));
        var (reason, kept) = (portable ? OddToThePortableLayer : Odd)[kind];
        var layer = portable ? FileLayer.Portable : FileLayer.Current;

        using (var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(Data, layer) }))
        {
            // Exactly one entry may give the reason, so a refusal logged twice fails too.
            var refusal = Assert.Single(game.Host.Logged, entry => entry.Message.Contains(reason));
            Assert.Contains(name, refusal.Message);
            Assert.Empty(game.Host.Errors);
            Assert.Equal(0, game.Get<LevelsService>().LevelNumber);
        }

        if (name == Preferences.FileName)
        {
            // A refused save is moved to the first slot for damaged copies as the entry it was,
            // and a new plain file takes its name. The configuration, in the other branch, stays
            // where it was found.
            Assert.Equal(kept, FileKinds.OfEntry(Path.Combine(Data, "preferences.damaged-1.json")));
            Assert.Equal(FileKind.Plain, FileKinds.OfEntry(Path.Combine(Data, name)));
        }
        else
        {
            Assert.Equal(kept, FileKinds.OfEntry(Path.Combine(Data, name)));
        }
    }

    private static (string, bool)[] Both(string kind) => [(kind, false), (kind, true)];

    public static TheoryData<string, bool> WrittenFiles()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in OddFiles.InPlaceOfAWrittenFile)
        {
            cases.Add(kind, false);
            cases.Add(kind, true);
        }

        return cases;
    }

    /// <summary>
    /// The temporary file and the journal are the game's own: what stands in their place goes aside whole. The portable
    /// layer cannot count a journal's other names, and writes it anew with each addition instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrittenFiles))]
    public void What_stands_in_place_of_a_written_file_is_set_aside_and_nothing_reaches_it(string kind, bool portable)
    {
        var layer = portable ? FileLayer.Portable : FileLayer.Current;
        Directory.CreateDirectory(Data);
        string[] written = [$"{Preferences.FileName}.tmp", AnalyticsJournal.FileName];
        // The dictionary is filled at once, so both entries stand in place before the first start,
        // and the kind noted is that of the entry itself as found on disk.
        var kinds = written.ToDictionary(name => name, name =>
        {
            OddFiles.Make(kind, Path.Combine(Data, name));
            return FileKinds.OfEntry(Path.Combine(Data, name));
        });

        // The first run finds 0 coins and adds 10; the second must find those 10, which proves
        // that the save got through despite the entry in place of its temporary file.
        for (var run = 1; run <= 2; run++)
        {
            using var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(Data, layer) });
            Assert.Equal(10 * (run - 1), game.Get<ICurrenciesService>().Get("soft"));
            game.Get<ICurrenciesService>().Add("soft", 10, "test");
            game.Host.StepSeconds(5);
            Assert.Empty(game.Host.Errors);
        }

        foreach (var (name, was) in kinds)
        {
            // Only the hard-linked journal under the portable layer is not moved, so nothing may
            // lie aside for it. In every other case the entry set aside is of the kind noted
            // before the start.
            var isRewritten = portable && kind == OddFiles.HardLinked && name == AnalyticsJournal.FileName;
            var aside = FileKinds.OfEntry(Path.Combine(Data, $"{name}.set-aside-1"));
            Assert.Equal(isRewritten ? FileKind.Missing : was, aside);
            // A second name would mean that the later run had set aside a file the game wrote
            // itself.
            Assert.False(File.Exists(Path.Combine(Data, $"{name}.set-aside-2")));
            // For these kinds a file outside the data folder is reachable through the entry, and
            // its text shows whether a write went through to it.
            if (kind is OddFiles.Elsewhere or OddFiles.HardLinked)
                Assert.Equal("untouched", File.ReadAllText(OddFiles.OutsideOf(Path.Combine(Data, name))));
        }

        Assert.NotEmpty(File.ReadAllText(Path.Combine(Data, AnalyticsJournal.FileName)));
    }

    /// <summary>
    /// What the game takes from a save, it can write back: a save at the reader's limit leaves out its largest value,
    /// kept beside it, so that a win is saved.
    /// </summary>
    [Fact]
    public void A_save_at_the_limit_keeps_a_win_and_its_largest_value_lies_beside_it()
    {
        Directory.CreateDirectory(Data);
        var files = new DiskFileStore(Data);
        var values = JsonConvert.DeserializeObject<SortedDictionary<string, string>>(
            RunningGame.SavedAt(level: 10).ReadText(Preferences.FileName))!;
        // The filler is first measured empty, so that its key, quotes and line break are already
        // counted. Each x then adds one byte in UTF-8: with 3,000 bytes written, the filler gets
        // the limit less 3,000 characters.
        values["filler"] = "";
        var written = JsonConvert.SerializeObject(values, Formatting.Indented);
        var room = PlainFiles.TextLimit - Encoding.UTF8.GetByteCount(written);
        values["filler"] = new string('x', room);
        files.Replace(Preferences.FileName, JsonConvert.SerializeObject(values, Formatting.Indented));
        // Confirms that the file is exactly at the limit; a byte more or less would test another
        // case.
        Assert.Equal(PlainFiles.TextLimit, files.SizeOf(Preferences.FileName));

        using (var game = RunningGame.Start(new HostSetup { Files = files }))
        {
            Assert.Contains(game.Host.Logged, entry => entry is { Level: LogLevel.Warning, Message: var message }
                && message.Contains("filler"));
            game.Play();
            game.Get<EventBus>().Publish(new LevelCompleteSignal { winer = AffiliationConstantID.PlayerBlue });
            game.Click(game.WaitFor<WinScreen>().ContinueButton);
            game.WaitFor<HomeScreen>();
            game.Host.StepSeconds(5);
            Assert.Empty(game.Host.Errors);
        }

        // The value left out must be kept whole, not shortened to fit.
        Assert.Equal(values["filler"], DamagedCopy.Of(files, "filler"));
        using var next = RunningGame.Start(new HostSetup { Files = files });
        Assert.Equal(11, next.Get<LevelsService>().LevelNumber);
        // The next start must be quiet: the save written after the win no longer holds the filler,
        // so nothing has to be left out again.
        Assert.DoesNotContain(next.Host.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
