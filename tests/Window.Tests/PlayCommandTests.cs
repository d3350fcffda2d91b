using System.Diagnostics;

namespace Wayhold.Window.Tests;

/// <summary>
/// The README's play command on a source tree of its own: the launcher and the build settings of this one, with a
/// small program in the game's place that names the classes it was built with, and the words it was given.
/// </summary>
public sealed class PlayCommandTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly string[] Shared =
        ["play.cs", "Directory.Build.props", "Directory.Build.targets", "Directory.Packages.props", ".editorconfig"];

    private readonly string _tree = Directory.CreateTempSubdirectory("wayhold-play").FullName;

    public PlayCommandTests()
    {
        foreach (var name in Shared)
            File.Copy(Path.Combine(SourceTree.Root, name), PathOf(name));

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

            Assert.True(builds == output.Contains("Build "), $"After {change}, it built: {!builds}.\n{output}");
            if (says is null)
            {
                Assert.True(exitCode != 0 && output.Contains("Build FAILED"), $"After {change}: {exitCode}\n{output}");
            }
            else
            {
                Assert.True(exitCode == 3, $"After {change}, it ended with {exitCode}.\n{output}");
                Assert.Contains($"{says}: --seed 7", output);
            }
        }
    }

    [Fact]
    public void A_request_to_stop_reaches_the_game_and_waits_for_it()
    {
        using var play = Start("wait");
        string? line;
        do
            line = play.StandardOutput.ReadLine();
        while (line is not (null or "waiting"));
        Assert.Equal("waiting", line);

        Tool.Run(Tool.Command("kill", "-s", "TERM", play.Id));

        Assert.True(play.WaitForExit(Patience), "The play command has not ended.");
        Assert.Equal("asked to stop", play.StandardOutput.ReadToEnd().Trim());
        Assert.Equal(3, play.ExitCode);
    }

    public void Dispose() => Directory.Delete(_tree, recursive: true);

    private static string Source(string name) => $"src/Wayhold/{name}.cs";

    private void Rename(string file, string name) => File.Move(PathOf(Source(file)), PathOf(Source(name)));

    private void Declare(string word, string? file = null) =>
        Write(Source(file ?? word), $"internal sealed class {word};");

    // A build by hand may leave a game of other sources: one rewritten since is checked again.
    private void Touch(string name) => File.SetLastWriteTimeUtc(PathOf(name), DateTime.UtcNow);

    private (int ExitCode, string Output) Play(params string[] words)
    {
        using var play = Start(words);
        var output = play.StandardOutput.ReadToEndAsync();
        Assert.True(play.WaitForExit(Patience), "The play command has not ended.");
        return (play.ExitCode, output.Result);
    }

    private Process Start(params string[] words)
    {
        var command = Tool.Command("dotnet", ["run", "play.cs", "--", .. words]);
        command.WorkingDirectory = _tree;
        command.RedirectStandardError = false;
        return Process.Start(command)!;
    }

    private string PathOf(string name) => Path.Combine(_tree, name);

    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }
}
