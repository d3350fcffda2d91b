using System.Diagnostics;
using Wayhold.Engine.Desktop;

namespace Wayhold.Playtest;

/// <summary>
/// How long a player waits for the first frame after the README's play command, with nothing changed since the last
/// build, against the program that it builds, started alone.
/// </summary>
internal sealed class PlayCommandBenchmark : IBenchmark
{
    private const int Rounds = 5;

    // As the README gives it.
    private static readonly string[] PlayCommand = ["run", "play.cs"];

    public string Name => "play";

    public void Run(Report report)
    {
        var root = SourceTree.Root;
        var built = Path.Combine(root, "artifacts", "bin", "Wayhold", "release", "Wayhold");

        // Whatever the last build left to do is done here, untimed.
        TimeToFirstFrame(Play(root));
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Command: TimeToFirstFrame(Play(root)), Built: TimeToFirstFrame(Alone(built))))
            .ToList();

        report.Figure("play_command_ms", Measure.Median(rounds.Select(round => round.Command)));
        report.Figure("built_program_ms", Measure.Median(rounds.Select(round => round.Built)));
        report.AtMost("play_command_ratio", Measure.Median(rounds.Select(each => each.Command / each.Built)), 10);
    }

    private static double TimeToFirstFrame(Func<string, ProcessStartInfo> program) =>
        Launch.Time(folder => Start(program(folder)), DesktopHost.FirstFrameNote)[0];

    private static Func<string, ProcessStartInfo> Play(string root) => folder =>
        new ProcessStartInfo("dotnet", [.. PlayCommand, "--", "--data-dir", folder]) { WorkingDirectory = root };

    private static Func<string, ProcessStartInfo> Alone(string built) => folder =>
        new ProcessStartInfo(built, ["--data-dir", folder]);

    // What the build says is read and dropped, so that it neither fills the pipe nor mixes with the figures.
    private static Process Start(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = true;
        var process = Programs.Start(program);
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }
}
