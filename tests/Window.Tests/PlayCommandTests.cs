/*
 * Runs play.cs as a separate process in a temporary tree and judges it by what it prints and by
 * its exit code. The constructor fills the tree, a test changes it through helpers such as
 * Declare, Touch or Pipe, and Play runs the command to its end. \"Build \" in the output tells
 * that it built, the class names tell which sources the game was built from, and exit code 3 tells
 * that the game itself ran. Steps within a test depend on the tree and the build record that
 * earlier steps left.
 */
using System.Diagnostics;

namespace Wayhold.Window.Tests;

/// <summary>
/// The README's play command on a source tree of its own: the launcher and the build settings of this one, with a
/// small program in the game's place that names the classes it was built with, and the words it was given.
/// </summary>
public sealed class PlayCommandTests : IDisposable
{
    /// <summary>
    /// Written by a build in the tree, so it can be read only after a first Play has succeeded.
    /// </summary>
    private const string Record = "artifacts/obj/Wayhold/release/play.built-from";

    /// <summary>
    /// The limit for one run of the command, which may include a whole build.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly string[] Shared =
        ["play.cs", "Directory.Build.props", "Directory.Build.targets", "Directory.Packages.props", ".editorconfig",
            ".gitignore"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a tree in which nothing
    /// is built.
    /// </summary>
    private readonly string _tree = Directory.CreateTempSubdirectory("wayhold-play").FullName;

    public PlayCommandTests()
    {
        foreach (var name in Shared)
            File.Copy(Path.Combine(SourceTree.Root, name), PathOf(name));

        // The Remove drops a global using for a namespace that the small program does not have.
        Write("src/Wayhold/Wayhold.csproj", """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
              </PropertyGroup>
              <ItemGroup>
                <Using Remove="Wayhold.Engine" />
              </ItemGroup>
            </Project>
            """);
        // Prints the sorted names of its classes that end in Word, a colon and its arguments, such
        // as \"FirstWord: --seed 7\". The exit code 3 is neither success nor a usual failure, so
        // it shows that the game's own code is passed on. Given \"wait\", it registers its handler
        // before it prints \"waiting\"; Cancel keeps the signal from ending the process, so it can
        // finish its last line and still return 3.
        Write("src/Wayhold/Program.cs", """
            using System.Runtime.InteropServices;

            var words = typeof(Program).Assembly.GetTypes()
                .Select(type => type.Name).Where(name => name.EndsWith("Word"));
            Console.WriteLine($"{string.Join(' ', words.Order())}: {string.Join(' ', args)}");
            if (args is ["wait"])
            {
                using var stop = new ManualResetEventSlim();
                using var asked = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
                {
                    context.Cancel = true;
                    stop.Set();
                });
                Console.WriteLine("waiting");
                stop.Wait();
                Console.WriteLine("asked to stop");
            }

            return 3;
            """);
        Declare("FirstWord");
    }

    /// <summary>
    /// Each step changes the tree that the step before left, so their order matters. \"nothing
    /// changed\" comes after builds to show that they were recorded, and \"the mistake again\"
    /// shows that a failed build is not taken for a finished one. A null in Says stands for a build
    /// that must fail.
    /// </summary>
    [Fact]
    public void It_builds_when_anything_in_the_tree_has_changed_and_runs_what_was_built()
    {
        (string Change, Action Make, bool Builds, string? Says)[] steps =
        [
            ("nothing built yet", () => { }, true, "FirstWord"),
            ("nothing changed", () => { }, false, "FirstWord"),
            ("a file added", () => Declare("SecondWord"), true, "FirstWord SecondWord"),
            ("a file removed", () => File.Delete(PathOf(Source("FirstWord"))), true, "SecondWord"),
            ("a file changed", () => Declare("ThirdWord", file: "SecondWord"), true, "ThirdWord"),
            ("a file renamed", () => Rename("SecondWord", "Third"), true, "ThirdWord"),
            ("the build's settings touched", () => Touch("Directory.Build.props"), true, "ThirdWord"),
            ("nothing changed", () => { }, false, "ThirdWord"),
            ("a mistake", () => Write(Source("Third"), "internal sealed class ThirdWord"), true, null),
            ("the mistake again", () => { }, true, null),
            ("the mistake mended", () => Declare("FourthWord", file: "Third"), true, "FourthWord"),
            ("the game built by hand", () => Touch("artifacts/bin/Wayhold/release/Wayhold.dll"), true, "FourthWord"),
            ("the game's output gone", () => Directory.Delete(PathOf("artifacts/bin"), true), true, "FourthWord"),
            ("nothing changed", () => { }, false, "FourthWord"),
        ];

        foreach (var (change, make, builds, says) in steps)
        {
            make();
            var (exitCode, output) = Play("--seed", "7");

            // The message can print !builds as what happened, since it is shown only when the two
            // differ.
            Assert.True(builds == output.Contains("Build "), $"After {change}, it built: {!builds}.\n{output}");
            if (says is null)
            {
                // A failed build must show in the exit code too, so that a caller does not take it
                // for a game that ran.
                Assert.True(exitCode != 0 && output.Contains("Build FAILED"), $"After {change}: {exitCode}\n{output}");
            }
            else
            {
                Assert.True(exitCode == 3, $"After {change}, it ended with {exitCode}.\n{output}");
                Assert.Contains($"{says}: --seed 7", output);
            }
        }
    }

    /// <summary>
    /// Without git installed only the plain tree is tested; with it, each theory runs once without
    /// a repository and once with one.
    /// </summary>
    public static TheoryData<bool> Repositories => Tool.IsInstalled("git") ? new(false, true) : new(false);

    [Theory]
    [MemberData(nameof(Repositories))]
    public void It_reads_what_the_repository_tracks_or_could_track_and_follows_no_link_nor_pipe(bool repository)
    {
        // Written before the commit, so that git tracks the file which a named pipe later
        // replaces.
        Write("docs/notes", "Read me.");
        if (repository)
            CommitTheTree();

        (string Change, Action Make, bool Builds, string Says)[] steps =
        [
            ("nothing built yet", () => { }, true, "FirstWord"),
            ("an edit that keeps the size and the time", () => KeepingTime(Source("FirstWord"), "OtherWord"), true,
                "OtherWord"),
            ("a file written in the moment of the record", () => WrittenWhenRecorded(Source("FirstWord")), true,
                "OtherWord"),
            ("a link to a folder above", () => Link("docs/tree", ".."), true, "OtherWord"),
            ("a named pipe where a file was", () => Pipe("docs/notes"), true, "OtherWord"),
            ("nothing changed", () => { }, false, "OtherWord"),
            ("the game published into an ignored folder", () => Publish("dist"), false, "OtherWord"),
            ("the published game changed", () => Write("dist/Wayhold.dll", "another"), false, "OtherWord"),
            ("a file added that is not ignored", () => Declare("SecondWord"), true, "OtherWord SecondWord"),
            ("nothing changed", () => { }, false, "OtherWord SecondWord"),
        ];

        // The steps run in order on one tree. OtherWord stays the expected class through the link,
        // the pipe and the published copy, as none of them changes a source.
        foreach (var (change, make, builds, says) in steps)
        {
            make();
            var (exitCode, output) = Play();

            Assert.True(builds == output.Contains("Build "), $"After {change}, it built: {!builds}.\n{output}");
            Assert.True(exitCode == 3, $"After {change}, it ended with {exitCode}.\n{output}");
            // Play is given no words here, so nothing follows the colon and the space.
            Assert.Contains($"{says}: ", output);
        }
    }

    [Theory]
    [MemberData(nameof(Repositories))]
    public void It_leaves_out_what_the_ignore_files_leave_out(bool repository)
    {
        // Replaces the copied ignore file. \"/rooted.txt\" holds at the top only, so
        // src/rooted.txt is seen; \"bin/\" matches folders only, so a file named src/bin is seen;
        // and \"**\" may stand for no folder at all, so doc/c.pdf is left out like doc/a/b/c.pdf.
        Write(".gitignore", """
            # What the rules leave out is never looked at.
            *.log
            !keep.log
            /rooted.txt
            bin/
            doc/**/*.pdf
            [ab]x.txt
            """);
        // A nested ignore file adds rules for its own folder, and its last matching line wins:
        // docs/a.txt is left out, docs/important.txt is not.
        Write("docs/.gitignore", "*.txt\n!important.txt\n");
        if (repository)
            CommitTheTree();

        string[] ignored =
        [
            "x.log", "docs/a/x.log", "rooted.txt", "docs/bin/file", "doc/a/b/c.pdf", "doc/c.pdf", "ax.txt",
            "docs/a.txt",
        ];
        string[] seen = ["keep.log", "src/rooted.txt", "src/bin", "doc/c.pdf.md", "cx.txt", "docs/important.txt"];
        // The first run must build, or the runs below would have no record to compare the tree
        // with.
        Assert.Contains("Build ", Play().Output);

        // Written together and followed by one run: a single name that was wrongly seen would
        // cause a build.
        foreach (var name in ignored)
            Write(name, "left out");
        Assert.DoesNotContain("Build ", Play().Output);

        // Written one at a time with a run after each, since one seen file would otherwise hide
        // that another was missed.
        foreach (var name in seen)
        {
            Write(name, "seen");
            Assert.True(Play().Output.Contains("Build "), $"{name} was not seen.");
        }

        // Git would wait on it for a writer, as on any file that it reads.
        if (!repository)
        {
            Pipe("docs/.gitignore");
            Assert.Contains("Build ", Play().Output);
        }
    }

    [Fact]
    public void A_request_to_stop_reaches_the_game_and_waits_for_it()
    {
        using var play = Start("wait");
        // Skips the build's output and the line of class names. A null is the end of the output,
        // so a game that ends early fails the assertion below instead of leaving the loop waiting.
        string? line;
        do
            line = play.StandardOutput.ReadLine();
        while (line is not (null or "waiting"));
        Assert.Equal("waiting", line);

        // The signal goes to the dotnet process that was started, while the answer checked below
        // is printed by the game, so it has to be passed on.
        Tool.Run(Tool.Command("kill", "-s", "TERM", play.Id));

        Assert.True(play.WaitForExit(Patience), "The play command has not ended.");
        // Read after the end, the rest of the output may hold the game's last line and nothing
        // else.
        Assert.Equal("asked to stop", play.StandardOutput.ReadToEnd().Trim());
        Assert.Equal(3, play.ExitCode);
    }

    /// <summary>
    /// The recursive delete removes the link to the folder above as a link and does not go through
    /// it.
    /// </summary>
    public void Dispose() => Directory.Delete(_tree, recursive: true);

    private static string Source(string name) => $"src/Wayhold/{name}.cs";

    private void Rename(string file, string name) => File.Move(PathOf(Source(file)), PathOf(Source(name)));

    /// <summary>
    /// File and class may differ: Declare(\"ThirdWord\", file: \"SecondWord\") puts ThirdWord into
    /// SecondWord.cs, which changes a file without adding one.
    /// </summary>
    private void Declare(string word, string? file = null) =>
        Write(Source(file ?? word), $"internal sealed class {word};");

    // A build by hand may leave a game of other sources: one rewritten since is checked again.
    private void Touch(string name) => File.SetLastWriteTimeUtc(PathOf(name), DateTime.UtcNow);

    // As `cp -p`, `rsync -a` and `tar` leave it: another class of a name as long, with the time the file had before.
    private void KeepingTime(string file, string word)
    {
        var before = new FileInfo(PathOf(file));
        // Both values are read before the file is rewritten. FirstWord and OtherWord have nine
        // letters each, so the size stays the same, and the last assertion guards that.
        var (size, time) = (before.Length, before.LastWriteTimeUtc);
        Write(file, File.ReadAllText(PathOf(file)).Replace("FirstWord", word));
        File.SetLastWriteTimeUtc(PathOf(file), time);
        Assert.Equal(size, new FileInfo(PathOf(file)).Length);
    }

    // Written again within the clock's step, its time tells nothing.
    private void WrittenWhenRecorded(string file) =>
        File.SetLastWriteTimeUtc(PathOf(file), File.GetLastWriteTimeUtc(PathOf(Record)));

    private void Link(string name, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        // The target is kept as written and is relative to the link's own folder: \"..\" from
        // docs/tree is the top of the tree, so following it would lead round in a circle.
        File.CreateSymbolicLink(PathOf(name), target);
    }

    // Read, it would wait for a writer that never comes.
    private void Pipe(string name)
    {
        // mkfifo fails on a name that is taken, so the file has to go first.
        File.Delete(PathOf(name));
        Tool.Run(Tool.Command("mkfifo", PathOf(name)));
    }

    // What `dotnet publish -o` leaves: the game's files, in a folder that the repository ignores.
    private void Publish(string folder)
    {
        Directory.CreateDirectory(PathOf(folder));
        // Copies the files of the release folder's top level only, so the tree must have been
        // built before.
        foreach (var file in Directory.EnumerateFiles(PathOf("artifacts/bin/Wayhold/release")))
            File.Copy(file, PathOf($"{folder}/{Path.GetFileName(file)}"));
    }

    private void CommitTheTree()
    {
        // The identity and the signing switch are given for this one commit, so it works on a
        // machine where git has no user set and asks for no signing key.
        string[][] commands =
        [
            ["init", "-q"],
            ["add", "-A"],
            ["-c", "user.name=Wayhold", "-c", "user.email=wayhold@example.invalid", "-c", "commit.gpgsign=false",
                "commit", "-q", "-m", "The tree"],
        ];
        foreach (var words in commands)
        {
            var git = Tool.Command("git", words);
            // Without this, git would act on the folder that the tests run in.
            git.WorkingDirectory = _tree;
            Tool.Run(git);
        }
    }

    private (int ExitCode, string Output) Play(params string[] words)
    {
        using var play = Start(words);
        // Reading starts before the wait: a child that fills the pipe with build output would
        // block, and the wait would last until Patience ran out.
        var output = play.StandardOutput.ReadToEndAsync();
        Assert.True(play.WaitForExit(Patience), "The play command has not ended.");
        // The process may end before its last output is read; Result waits for the rest.
        return (play.ExitCode, output.Result);
    }

    private Process Start(params string[] words)
    {
        // What follows \"--\" goes to play.cs and is not read by dotnet as options of its own.
        var command = Tool.Command("dotnet", ["run", "play.cs", "--", .. words]);
        command.WorkingDirectory = _tree;
        // Nothing here reads the error output, and a redirected pipe that nobody empties could
        // fill and stall the command.
        command.RedirectStandardError = false;
        return Process.Start(command)!;
    }

    private string PathOf(string name) => Path.Combine(_tree, name);

    private void Write(string name, string text)
    {
        // Makes the folders on the way, so tests can name files in folders that do not exist yet;
        // an existing file is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }
}
