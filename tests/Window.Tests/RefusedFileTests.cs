using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Wayhold.Window.Tests;

/// <summary>
/// Files and folders that the system refuses the player, through a real data folder and each file layer: a refusal is
/// no damage, so nothing is moved or written, and it is told apart from every other failure.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class RefusedFileTests : IDisposable
{
    private const string Save = Preferences.FileName;

    /// <summary>
    /// Call picks the store's method by these names, and a name it has no case for ends in Rename,
    /// so a new entry here needs its own case there.
    /// </summary>
    private static readonly string[] Members = ["Exists", "SizeOf", "ReadText", "ReadBytes", "Replace", "Append",
        "Copy", "Rename"];

    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly string _scratch = Directory.CreateTempSubdirectory("wayhold-refused-").FullName;

    public RefusedFileTests() => AnotherUser.GiveToPlayer(_scratch);

    public static TheoryData<bool, bool> Places =>
        new() { { false, false }, { false, true }, { true, false }, { true, true } };

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_member_of_a_store_raises_only_a_refusal_that_names_the_folder_in_the_way(
        bool isPortable, bool isBelow)
    {
        // With isBelow the store's folder is "closed/data", which is never created; the refusal
        // must still name "closed", the folder that stops the way, and not the path that was asked
        // for.
        var closed = PathOf("closed");
        Directory.CreateDirectory(closed);
        File.WriteAllText(Path.Combine(closed, Save), "{}");
        AnotherUser.Refuse(closed);
        var files = new DiskFileStore(isBelow ? Path.Combine(closed, "data") : closed, Layer(isPortable));

        // Outcome catches what each call raises, so one refusal does not keep the later members
        // from being tried.
        var outcomes = AnotherUser.Run(() => Members.Select(member => Outcome(() => Call(files, member))).ToArray());

        Assert.All(outcomes, outcome => Assert.Equal($"refused by {closed}", outcome));
    }

    [Fact]
    public void The_systems_layer_gives_each_failure_with_its_error_number_and_tells_whose_a_file_is()
    {
        // Without a layer for this system there is nothing to check, and the test passes here.
        if (SystemFiles.ForThisSystem is not { } layer)
            return;
        var closed = PathOf("closed");
        Directory.CreateDirectory(closed);
        AnotherUser.Refuse(closed);

        var refused = AnotherUser.Run(() => Record.Exception(() => layer.FactsOf(Path.Combine(closed, Save), false)));
        // A name of 300 characters is over the usual limit of 255, so this call fails for a reason
        // other than access, and needs no other user.
        var tooLong = Record.Exception(() => layer.FactsOf(PathOf(new string('x', 300)), followsLinks: false));

        // On Linux 13 is "permission denied" and 36 is "file name too long". GetType compares
        // exact types, so a long name reported as a refusal would fail here.
        Assert.Equal((typeof(AccessDeniedException), 13), (refused?.GetType(), refused?.HResult));
        Assert.Equal((typeof(IOException), 36), (tooLong?.GetType(), tooLong?.HResult));
        Assert.Equal(AnotherUser.Owner, layer.OwnerOf(closed));

        // The system names the owner where it knows one, and a number that it names nowhere stands as it is.
        if (AnotherUser.IsAdministrator)
        {
            foreach (var (owner, name) in new[] { ($"{AnotherUser.Nobody}", "nobody"), ("4242", "4242") })
            {
                var owned = PathOf($"owned-by-{owner}");
                File.WriteAllText(owned, "");
                // Giving a file to another owner takes an administrator's rights, hence the
                // condition around this loop.
                Tool.Run(Tool.Command("chown", owner, owned));
                Assert.Equal(name, layer.OwnerOf(owned));
            }
        }
    }

    /// <summary>A layer that takes a pipe for a plain file still gives no failure but an <see cref="IOException"/>.
    /// </summary>
    [Fact]
    public void What_a_file_cannot_do_is_an_IOException_too()
    {
        // BlindLayer calls the opened pipe a plain file, so the store gets past that check and
        // fails only in using it. IsType wants exactly IOException, not a type derived from it.
        var pipe = PathOf(Save);
        OddFiles.Make("pipe", pipe);
        var files = new DiskFileStore(_scratch, new BlindLayer());

        Assert.All(new[] { "ReadText", "ReadBytes" }, member => Assert.IsType<IOException>(
            Record.Exception(() => Call(files, member))));
    }

    /// <summary>
    /// The columns are what is refused, whether it may still be read, how the save was damaged
    /// beforehand, and the layer. Damage is paired only with a readable folder, because a save that
    /// cannot be read shows none.
    /// </summary>
    [Theory]
    [InlineData("save", false, "", false)]
    [InlineData("save", false, "", true)]
    [InlineData("folder", false, "", false)]
    [InlineData("folder", false, "", true)]
    [InlineData("folder", true, "", false)]
    [InlineData("folder", true, "", true)]
    [InlineData("folder", true, "cut", false)]
    [InlineData("folder", true, "folder", false)]
    [InlineData("folder", true, "folder", true)]
    public void A_refused_save_or_folder_is_left_as_it_was_and_the_player_is_told_in_one_line(
        string refused, bool mayRead, string damage, bool isPortable)
    {
        var data = PathOf("data");
        Directory.CreateDirectory(data);
        // When only the save is refused, its folder must be the player's, or the folder would be
        // in the way as well.
        if (refused == "save")
            AnotherUser.GiveToPlayer(data);
        var save = Path.Combine(data, Save);
        // "folder" puts a directory where the save belongs. "cut" drops the closing brace and adds
        // an unfinished name, so the text is broken only after the whole levels record.
        if (damage == "folder")
            Directory.CreateDirectory(save);
        else
            File.WriteAllText(save, damage == "cut" ? LevelNine[..^1] + ", \"cut" : LevelNine);
        // An earlier damaged copy is already there, so overwriting or moving it would show in the
        // snapshot.
        if (damage != "")
            File.WriteAllText(Path.Combine(data, Preferences.NewestDamagedCopy), "an older accident");
        var before = Snapshot(data);
        AnotherUser.Refuse(refused == "save" ? save : data, mayRead);

        var (hasRead, line, errors) = AnotherUser.Run(() =>
        {
            using var host = new HeadlessHost(new HostSetup { Files = new DiskFileStore(data, Layer(isPortable)) });
            var hasRead = Preferences.Has("tal.storage.levels");
            // The changed value makes the flush try to write, and waiting for it lets a refused
            // write be reported before the line and the errors are read.
            Preferences.SetText("tal.storage.coins", "7");
            Preferences.FlushAndWait();
            return (hasRead, SaveTrouble.Line, host.Errors.Select(error => error.Message).ToArray());
        });

        AnotherUser.Restore(data);
        Assert.Equal(before, Snapshot(data));
        // A cut save in a readable folder still yields its levels record: mayRead is true and
        // damage is "cut", so true is expected. A directory in the save's place yields nothing.
        Assert.Equal(mayRead && damage != "folder", hasRead);
        var doing = mayRead ? "write to" : "read";
        var what = refused == "save" ? "its save" : "its data folder";
        Assert.StartsWith($"The game may not {doing} {what}", line);
        Assert.Contains(data, line);

        // Where the system names no owner, the line says what to do on the systems that give none.
        Assert.Equal(
            isPortable, line!.Contains("your user has full control of it (on Windows", StringComparison.Ordinal));
        // Reading and writing may both meet the refusal, yet exactly one error is reported, with
        // the same text as the line.
        Assert.Equal(line, Assert.Single(errors));
    }

    /// <summary>
    /// The command in the line can be pasted as it stands, whatever the folder is called: a shell takes the name whole,
    /// and as it is, from quotes that read as typed.
    /// </summary>
    [Theory]
    [InlineData("the player's data", "\"")]
    [InlineData("a cost of $5 and `date`", "'")]
    [InlineData("wow! it's \"hers\"", "'")]
    [InlineData("plain-name_1.0", "/")]
    public void The_command_that_gives_a_folder_back_takes_its_name_whole(string name, string quote)
    {
        var data = PathOf(name);
        Directory.CreateDirectory(data);
        // The hook raises the refusal before a change, so the folder stays open and only the
        // wording of the line is under test.
        var files = new DiskFileStore(data, Layer(isPortable: false))
        {
            BeforeChange = file => throw new AccessDeniedException("Permission denied"),
        };

        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Preferences.SetText("coins", "7");
            Preferences.FlushAndWait();

            const string Command = "chmod -R u+rwX ";
            // Everything after the last such command is taken as the folder's name, so the line
            // has to end with it.
            var word = SaveTrouble.Line![(SaveTrouble.Line!.LastIndexOf(Command, StringComparison.Ordinal)
                + Command.Length)..];
            Assert.StartsWith(quote, word);
            // Given several words, printf %s would print them joined without spaces, so a name
            // that the shell split or expanded would not equal the path.
            var echo = Tool.Command("sh", "-c", $"printf %s {word}");
            Assert.Equal(data, Encoding.UTF8.GetString(Tool.Run(echo)));
        }
    }

    public void Dispose()
    {
        // A folder that is still refused could stop the recursive delete, so access is given back
        // first, also after a failed test.
        AnotherUser.Restore(_scratch);
        Directory.Delete(_scratch, recursive: true);
    }

    /// <summary>
    /// The record's value is itself JSON kept as a string, with single quotes inside so that none
    /// need escaping.
    /// </summary>
    private const string LevelNine = """{"tal.storage.levels": "{ 'levelNumber': 9 }"}""";

    /// <summary>
    /// Where the system has no layer of its own, both values of isPortable give the portable one.
    /// </summary>
    private static IFileLayer Layer(bool isPortable) =>
        isPortable ? FileLayer.Portable : SystemFiles.ForThisSystem ?? FileLayer.Portable;

    private static void Call(IFileStore files, string member)
    {
        switch (member)
        {
            case "Exists": files.Exists(Save); break;
            case "SizeOf": files.SizeOf(Save); break;
            case "ReadText": files.ReadText(Save); break;
            case "ReadBytes": files.ReadBytes(Save); break;
            case "Replace": files.Replace(Save, "{}"); break;
            case "Append": files.Append("journal.jsonl", "{}\n"); break;
            case "Copy": files.Copy(Save, "copy.json"); break;
            default: files.Rename(Save, "moved.json"); break;
        }
    }

    /// <summary>
    /// A call that raises nothing gives an empty text and any other failure its type's name, so
    /// neither can equal the expected "refused by" text, and a failed assertion shows what happened
    /// instead.
    /// </summary>
    private static string Outcome(Action call)
    {
        var error = Record.Exception(call);
        return error is AccessDeniedException refusal ? $"refused by {refusal.InTheWay}" : $"{error?.GetType()}";
    }

    /// <summary>Each entry of the folder, with what it holds.</summary>
    private static string Snapshot(string folder) => string.Join('\n',
        new[] { folder }.Concat(Directory.EnumerateFileSystemEntries(folder).Order(StringComparer.Ordinal))
            .Select(entry => $"{entry} {Held(entry)}"));

    /// <summary>
    /// A directory gives an empty text, so only its path counts in a snapshot; what lies inside it
    /// is not listed.
    /// </summary>
    private static string Held(string entry) => File.Exists(entry) ? File.ReadAllText(entry) : "";

    private string PathOf(string name) => Path.Combine(_scratch, name);

    /// <summary>The portable layer, but blind to what an open file is.</summary>
    private sealed class BlindLayer : IFileLayer
    {
        public string Name => "blind";

        public bool CountsNames => false;

        public FileFacts FactsOf(string path, bool followsLinks) => FileLayer.Portable.FactsOf(path, followsLinks);

        /// <summary>
        /// Only this answer is false: facts asked for by path still come from the portable layer.
        /// </summary>
        public FileFacts FactsOf(SafeFileHandle file) => new(FileKind.Plain, null, null);

        public string? OwnerOf(string path) => null;

        public SafeFileHandle? Open(string path, FileOpening how) => FileLayer.Portable.Open(path, how);

        public void SyncFolder(string path)
        {
        }

        public SafeFileHandle? OpenLocked(string path, out bool isHeldElsewhere) =>
            FileLayer.Portable.OpenLocked(path, out isHeldElsewhere);
    }
}
