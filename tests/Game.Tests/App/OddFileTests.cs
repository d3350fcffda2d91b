using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.Meta;
using Wayhold.Playtest;

namespace Wayhold.Game.Tests;

/// <summary>Pipes, devices, folders and giants where the game keeps its files, in a real folder.</summary>
public sealed class OddFileTests : IDisposable
{
    private static readonly Dictionary<string, (string Reason, FileKind Kept)> Odd = new()
    {
        ["pipe"] = ("a named pipe, not a plain file", FileKind.NamedPipe),
        ["zeros"] = ("a device, not a plain file", FileKind.Link),
        ["noise"] = ("a device, not a plain file", FileKind.Link),
        ["folder"] = ("a folder, not a plain file", FileKind.Folder),
        ["giant"] = ("more than the 8 MB", FileKind.Plain),
    };

    private readonly string _root = Directory.CreateTempSubdirectory("wayhold-odd-").FullName;

    private string Data => Path.Combine(_root, "data");

    public static TheoryData<string, string> ReadFiles()
    {
        var cases = new TheoryData<string, string>();
        foreach (var kind in OddFiles.InPlaceOfAFile)
        {
            cases.Add(Preferences.FileName, kind);
            cases.Add(QuorKitConfiguration.FileName, kind);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ReadFiles))]
    public void What_is_not_a_plain_file_is_refused_at_once_with_the_reason_and_a_refused_save_is_kept(
        string name, string kind)
    {
        Directory.CreateDirectory(Data);
        OddFiles.Make(kind, Path.Combine(Data, name));
        var (reason, kept) = Odd[kind];

        using (var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(Data) }))
        {
            var refusal = Assert.Single(game.Host.Logged, entry => entry.Message.Contains(reason));
            Assert.Contains(name, refusal.Message);
            Assert.Empty(game.Host.Errors);
            Assert.Equal(0, game.Get<LevelsService>().LevelNumber);
        }

        if (name == Preferences.FileName)
        {
            Assert.Equal(kept, FileKinds.OfEntry(Path.Combine(Data, "preferences.damaged-1.json")));
            Assert.Equal(FileKind.Plain, FileKinds.OfEntry(Path.Combine(Data, name)));
        }
        else
        {
            Assert.Equal(kept, FileKinds.OfEntry(Path.Combine(Data, name)));
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData(OddFiles.Elsewhere)]
    public void Nothing_is_written_through_a_link_or_into_a_pipe_and_the_game_plays_on(string kind)
    {
        Directory.CreateDirectory(Data);
        string[] written = [$"{Preferences.FileName}.tmp", AnalyticsJournal.FileName];
        foreach (var name in written)
            OddFiles.Make(kind, Path.Combine(Data, name));

        using (var game = RunningGame.Start(new HostSetup { Files = new DiskFileStore(Data) }))
        {
            game.Get<ICurrenciesService>().Add("soft", 10, "test");
            game.Host.StepSeconds(5);
            var refusals = game.Host.Logged.Where(entry => entry.Message.Contains("not a plain file")).ToList();
            Assert.Contains(refusals, entry => entry.Message.Contains("Progress cannot be saved"));
            Assert.Contains(refusals, entry => entry.Message.StartsWith($"Cannot write {AnalyticsJournal.FileName}"));
        }

        // The game has ended, and so has its last write.
        if (kind == OddFiles.Elsewhere)
            Assert.All(written, name => Assert.Equal("untouched", File.ReadAllText(OddFiles.OutsideOf(Path.Combine(Data, name)))));
        Assert.All(written, name => Assert.NotEqual(FileKind.Plain, FileKinds.OfEntry(Path.Combine(Data, name))));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
