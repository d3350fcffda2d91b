using System.Diagnostics;
using System.Text;

namespace Wayhold.Window.Tests;

/// <summary>A real process of the game or the showcase, watched through its log and what it prints.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;
    private readonly StringBuilder _errorsSoFar = new();
    private readonly string? _logPath;

    public RunningProgram(Launch launch)
    {
        string[] data = launch.DataFolder is { } folder ? ["--data-dir", folder] : [];
        var programs = launch.AsAnotherUser ? AnotherUser.Programs! : AppContext.BaseDirectory;
        var assembly = Path.Combine(programs, $"{launch.Program}.dll");
        string[] words = [assembly, .. launch.Arguments, .. data];

        // A test run started in the background ignores SIGINT, and would pass that on.
        var command = OperatingSystem.IsLinux()
            ? Tool.Command("env", ["--default-signal", "dotnet", .. words])
            : Tool.Command("dotnet", words);
        if (launch.AsAnotherUser)
        {
            command = AnotherUser.Command(command.FileName, command.ArgumentList);
            (command.RedirectStandardOutput, command.RedirectStandardError) = (true, true);
        }

        command.WorkingDirectory = Path.GetTempPath();
        command.Environment["DISPLAY"] = launch.Display?.Name;
        command.Environment["WAYLAND_DISPLAY"] = null;
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in launch.Environment)
            command.Environment[name] = value;

        _logPath = launch.DataFolder is null ? null : Path.Combine(launch.DataFolder, "log.txt");
        _process = Process.Start(command)!;
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), ReadErrors());
    }

    /// <summary>What the program has printed to its error output so far.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (_errorsSoFar)
                return _errorsSoFar.ToString();
        }
    }

    /// <summary>The entries of log.txt so far, without their times.</summary>
    /// <remarks>
    /// Read only once it is a plain file: a test may leave a pipe in its place for the game to move aside, and opening
    /// a pipe waits for a writer that never comes.
    /// </remarks>
    public string[] Log => _logPath is not null && FileKinds.OfEntry(_logPath) == FileKind.Plain
        ? [.. File.ReadLines(_logPath).Select(line => line[(line.IndexOf(' ') + 1)..])]
        : [];

    /// <summary>The messages of the plain entries that begin with the given words.</summary>
    public string[] Noted(string beginning) =>
        [.. Log.Where(entry => entry.StartsWith($"[Info] {beginning}")).Select(entry => entry["[Info] ".Length..])];

    public void WaitForNote(string beginning, int count = 1) =>
        WaitUntil(() => Noted(beginning).Length >= count, $"{count} of \"{beginning}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (_process.HasExited && !condition())
                Assert.Fail($"The program ended with code {_process.ExitCode} before {what}. {_errors.Result}");
            if (clock.Elapsed > Patience)
                Assert.Fail($"Still waiting for {what}.\n{string.Join('\n', Log.TakeLast(30))}");

            Thread.Sleep(20);
        }
    }

    public void Signal(string name) => Tool.Run(Tool.Command("sh", "-c", $"kill -s {name} {_process.Id}"));

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program has not ended.");
        return (_process.ExitCode, _output.Result.Trim(), _errors.Result.Trim());
    }

    private async Task<string> ReadErrors()
    {
        while (await _process.StandardError.ReadLineAsync() is { } line)
        {
            lock (_errorsSoFar)
                _errorsSoFar.AppendLine(line);
        }

        return ErrorsSoFar;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
